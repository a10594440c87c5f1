/*
 * Places a hint sign, fades it in and takes it away again. Awake puts it near the lower right
 * corner, or at a fixed spot on long screens; Start fades it in and listens to disappearTrigger.
 * The player's entry there runs Hide, which fades the sign and switches its object off through a
 * delayed Deactivate.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Story;

/// <summary>A hint sign at the lower right of the screen; it fades out once the robot has entered its trigger.</summary>
public class GuideButton : Behaviour
{
    public static readonly Vector3 CornerOffset = new(-2.2f, 2f, 0f);
    public static readonly Vector3 LongScreenPosition = new(13.5f, -5.1f, 10f);
    public const float FadeSeconds = 0.5f;

    public GameObject? disappearTrigger;

    protected override void Awake()
    {
        Camera? camera = Camera.Main;
        if (camera != null)
        {
            // Depth from the camera to the plane z = 0: a camera at z = -10 gives 10.
            float distance = -camera.Transform.Position.Z;
            Transform.Position = camera.ScreenToWorld(Screen.Width, 0f, distance) + CornerOffset;
        }
        // Comes after the corner placement so that the long-screen position wins.
        Detection.IfLongScreen(PlaceForLongScreen, Detection.Orientation.LandScape);
    }

    protected override void Start()
    {
        Show();
        if (disappearTrigger != null)
        {
            Collider2DEvent.Get(disappearTrigger).Event_TriggerEnter2D += OnDisappearTriggerEnter;
        }
    }

    public void Show()
    {
        TweenAlpha.Begin(GameObject, FadeSeconds, 1f);
        if (Get<Collider2D>() is { } own)
        {
            own.Enabled = true;
        }
    }

    public void Hide()
    {
        TweenAlpha.Begin(GameObject, FadeSeconds, 0f);
        App.Tool.DelayCall(FadeSeconds, Deactivate);
    }

    public void PlaceForLongScreen() => Transform.LocalPosition = LongScreenPosition;

    public void OnDisappearTriggerEnter(GameObject sender, Collider2D other)
    {
        if (!other.GameObject.CompareTag("Player"))
        {
            return;
        }
        // Switched off so that a second entry does not start the fade again.
        disappearTrigger?.SetActive(false);
        Hide();
    }

    public void Deactivate()
    {
        // The delayed call can arrive after the sign was destroyed.
        if (Exists(this))
        {
            GameObject.SetActive(false);
        }
    }
}
