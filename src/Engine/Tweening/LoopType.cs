namespace RoboIslands.Engine.Tweening;

/// <summary>How a looping library tween begins its next loop.</summary>
public enum LoopType
{
    /// <summary>Every loop runs from the start value to the end value.</summary>
    Restart,
    /// <summary>Loops alternate direction: a count of 2 is there and back.</summary>
    Yoyo,
}
