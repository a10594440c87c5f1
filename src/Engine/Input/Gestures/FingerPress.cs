using System.Numerics;

namespace RoboIslands.Engine.Input;

/// <summary>What the gesture layer remembers of a finger that is down.</summary>
internal sealed class FingerPress
{
    public Vector2 Start;
    public Vector2 Last;
    public float MaxDistance;

    /// <summary>Unscaled time at the end of the frame that delivered the down.</summary>
    public double DownFrameEnd;

    /// <summary>The down was raised (gestures were on); a press that began while they were off raises nothing.</summary>
    public bool Live;
}
