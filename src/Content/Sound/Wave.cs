namespace RoboIslands.Content;

/// <summary>The oscillator shapes the synthesizer knows.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Square,
    /// <summary>A thin square (a quarter on, three quarters off): the classic bright lead.</summary>
    Pulse,
    Saw,
}
