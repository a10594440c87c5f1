namespace RoboIslands.Engine.Tweening;

/// <summary>The phase of the frame in which a library tween advances.</summary>
public enum TweenUpdate
{
    /// <summary>After routines, before late updates.</summary>
    Normal,
    /// <summary>After late updates, before the camera controller.</summary>
    Late,
    /// <summary>In every fixed step, by the fixed step, before the physics step.</summary>
    Fixed,
}
