namespace RoboIslands.Engine.Animation;

/// <summary>Which clock an animator runs on.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Scaled time: halts at time scale 0.</summary>
    Normal,
    /// <summary>Real time: runs on whatever the time scale.</summary>
    UnscaledTime,
}
