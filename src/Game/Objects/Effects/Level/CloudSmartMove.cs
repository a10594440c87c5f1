/*
 * Keeps a cloud within a band centred on the camera. FixedUpdate drifts it and, when it is more
 * than half the band away on either side, moves it to the opposite edge with a new speed and size.
 * Some of these wraps also hide it: m_isHidden then halts FixedUpdate until the delayed ShowAtLeft
 * or ShowAtRight places it again and clears the flag.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Objects;

/// <summary>
/// A cloud that stays around the camera: once it drifts more than half a band away it comes back at the other edge,
/// at a new size and speed, and now and then only after a few seconds out of sight.
/// </summary>
public class CloudSmartMove : Behaviour, IFixedUpdate
{
    /// <summary>The aspect the band's width is given for.</summary>
    public const float BandAspect = 1.3333334f;
    public const float MinOffsetY = -6f, MaxOffsetY = 11f;
    public const float MinScale = 0.8f, MaxScale = 1.2f;
    /// <summary>
    /// A wrap hides the cloud only when the draw is above this, so about three wraps in ten do.
    /// </summary>
    public const float HideChance = 0.7f;
    public const float HiddenSeconds = 3f;

    public float _MoveWidth = 80f;
    public float _MinSpeed = 0.1f;
    public float _MaxSpeed = 0.5f;
    [NonSerialized] public float m_speed;
    [NonSerialized] public Transform? m_selfTrans;
    [NonSerialized] public Transform? m_cameraTrans;
    [NonSerialized] public float m_offsetY;
    [NonSerialized] public bool m_isHidden;
    [NonSerialized] public SpriteRenderer? m_renderer;

    private bool m_wasEnabled;
    private Action? m_showAtLeft;
    private Action? m_showAtRight;

    protected override void OnEnable()
    {
        if (m_wasEnabled)
        {
            return;
        }
        m_wasEnabled = true;
        m_selfTrans = Transform;
        m_renderer = Get<SpriteRenderer>();
        Camera? camera = Camera.Main;
        m_cameraTrans = camera?.Transform;
        m_speed = RandomSource.Range(_MinSpeed, _MaxSpeed);
        m_offsetY = RandomSource.Range(MinOffsetY, MaxOffsetY);
        // Scales the band to the screen's shape: at aspect 1.7778 a width of 80 becomes about
        // 106.7. The result overwrites the field, so running this again would widen it again;
        // m_wasEnabled prevents that.
        _MoveWidth = _MoveWidth / BandAspect * (camera?.Aspect ?? BandAspect);
        m_showAtLeft = ShowAtLeft;
        m_showAtRight = ShowAtRight;
    }

    public void FixedUpdate()
    {
        if (m_isHidden || m_cameraTrans == null || !m_cameraTrans.IsAlive)
        {
            return;
        }
        Transform self = m_selfTrans ?? Transform;
        self.Position += self.Right * (m_speed * Time.FixedDeltaTime);
        Vector3 at = self.Position;
        Vector3 camera = m_cameraTrans.Position;
        float half = _MoveWidth * 0.5f;
        Action? reshow;
        // Drifted out on the right: with the camera at 100 and half the band 40, a cloud at 141
        // goes to 60.
        if (at.X - camera.X > half)
        {
            self.Position = new Vector3(camera.X - half, camera.Y + m_offsetY, at.Z);
            reshow = m_showAtLeft;
        }
        else if (camera.X - at.X > half)
        {
            // The camera has outrun the cloud, so it comes back ahead, on the right. The height
            // uses the offset drawn at first enabling.
            self.Position = new Vector3(camera.X + half, camera.Y + m_offsetY, at.Z);
            reshow = m_showAtRight;
        }
        else
        {
            return;
        }
        NewSpeedAndSize();
        if (RandomSource.Value > HideChance)
        {
            m_isHidden = true;
            if (m_renderer != null)
            {
                // Only the renderer goes off; the object stays active.
                m_renderer.Enabled = false;
            }
            // The callback matches the edge the cloud was just moved to.
            App.Tool.DelayCall(HiddenSeconds, reshow);
        }
    }

    public void ShowAtLeft() => ShowAt(-1f);

    public void ShowAtRight() => ShowAt(1f);

    private void ShowAt(float side)
    {
        m_isHidden = false;
        if (m_renderer != null)
        {
            m_renderer.Enabled = true;
        }
        Transform self = m_selfTrans ?? Transform;
        if (m_cameraTrans != null && m_cameraTrans.IsAlive)
        {
            Vector3 camera = m_cameraTrans.Position;
            // Measured from the camera as it is now, since it may have moved during the delay and
            // the place set at the wrap may no longer be at the edge.
            self.Position = new Vector3(camera.X + side * _MoveWidth * 0.5f, camera.Y + m_offsetY, self.Position.Z);
        }
        NewSpeedAndSize();
    }

    private void NewSpeedAndSize()
    {
        m_speed = RandomSource.Range(_MinSpeed, _MaxSpeed);
        // One draw serves all axes, so the cloud keeps its proportions.
        float scale = RandomSource.Range(MinScale, MaxScale);
        (m_selfTrans ?? Transform).LocalScale = new Vector3(scale, scale, scale);
    }
}
