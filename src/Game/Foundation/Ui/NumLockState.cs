namespace RoboIslands.Game.Foundation;

/// <summary>Where the number question stands; passed and cancelled are final.</summary>
public enum NumLockState
{
    /// <summary>A question is shown and the answers take presses.</summary>
    Asking = 0,
    /// <summary>After a wrong answer: the answers are off until a new question stands.</summary>
    Pausing = 10,
    Passed = 20,
    Cancelled = 30,
}
