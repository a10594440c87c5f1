using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Objects;

/// <summary>The speed-line overlay on the camera during spring and door flights; one per scene.</summary>
public class CameraSpeedLine : Behaviour
{
    private static CameraSpeedLine? s_instance;

    /// <summary>The live overlay, if any.</summary>
    public static CameraSpeedLine? Instance => s_instance != null && Exists(s_instance) ? s_instance : null;

    [NonSerialized] public bool m_isPlaying;

    protected override void Awake() => s_instance = this;

    public void Hide()
    {
        m_isPlaying = false;
    }
}
