namespace RoboIslands.Engine.Tweening;

/// <summary>What a library tween writes: the start read when it starts playing, then a value per progress.</summary>
internal interface ITweenValue
{
    /// <summary>Reads the start value; a relative end becomes start + value here.</summary>
    void Capture(bool relative);

    /// <summary>Writes the value at <paramref name="progress"/> (0 the start, 1 the end; may overshoot either).</summary>
    void Apply(float progress);
}
