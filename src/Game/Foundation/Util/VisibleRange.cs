/*
 * Turns the visibility callbacks on this object into SetActive calls on _Target. Start records the
 * offset and base name and applies the first state itself; after that OnBecameVisible and
 * OnBecameInvisible go through Show, while Update moves this object along when isFollow is set.
 * The object's name carries the current state as a prefix before _BaseName.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Foundation;

/// <summary>Keeps a target object active only while this object's renderer is on screen; optionally follows the target.</summary>
public class VisibleRange : Behaviour, IUpdate, IVisibilityListener
{
    public const string VisibleRootName = "Visible Root";

    private static GameObject? s_visibleRoot;
    private static Host? s_rootHost;

    public GameObject? _Target;
    public bool isFollow;
    public Vector3 _Offset;
    public string _BaseName = string.Empty;

    private Renderer? m_renderer;

    /// <summary>The shared "Visible Root" object of this run (nothing is placed under it).</summary>
    public static GameObject? VisibleRoot
    {
        // Static fields can outlive a run, so an object stored under another Host reads as null
        // and Start then makes a new one.
        get => s_rootHost == Host.Current && Exists(s_visibleRoot) ? s_visibleRoot : null;
        set
        {
            s_visibleRoot = value;
            s_rootHost = Host.Current;
        }
    }

    protected override void Start()
    {
        if (_Target == null)
        {
            return;
        }
        m_renderer = GameObject.Get<Renderer>();
        // Measured from this object to the target, which is why Update subtracts it: target x 10
        // and own x 8 give 2, so a target at 15 puts this object at 13.
        _Offset = _Target.Transform.Position - Transform.Position;
        _BaseName = GameObject.Name;
        VisibleRoot ??= new GameObject(VisibleRootName);
        bool visible = m_renderer != null && m_renderer.IsVisible;
        if (!visible)
        {
            _Target.SetActive(false);
        }
        Rename(visible);
    }

    public void Update()
    {
        if (isFollow && Exists(_Target))
        {
            Transform.Position = _Target!.Transform.Position - _Offset;
        }
    }

    public void OnBecameVisible() => Show(true);

    public void OnBecameInvisible() => Show(false);

    private void Show(bool visible)
    {
        if (_Target == null)
        {
            return;
        }
        if (Exists(_Target))
        {
            _Target.SetActive(visible);
        }
        Rename(visible);
    }

    private void Rename(bool visible) => GameObject.Name = (visible ? "( 0 0 )   " : "( -  - )   ") + _BaseName;
}
