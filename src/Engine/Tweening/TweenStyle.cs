namespace RoboIslands.Engine.Tweening;

/// <summary>How a widget tween plays past its end.</summary>
public enum TweenStyle
{
    /// <summary>Plays once, then disables itself.</summary>
    Once,
    /// <summary>Jumps back to the start and plays again, for ever.</summary>
    Loop,
    /// <summary>Plays there and back, for ever.</summary>
    PingPong,
}
