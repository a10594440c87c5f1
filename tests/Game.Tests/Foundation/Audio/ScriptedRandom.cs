namespace RoboIslands.Game.Tests.Foundation.Audio;

/// <summary>A generator that answers draws with the given whole numbers in turn and notes the range of each draw.</summary>
public sealed class ScriptedRandom : Random
{
    private readonly Queue<int> m_values;

    public ScriptedRandom(params int[] values) => m_values = new Queue<int>(values);

    public List<(int Min, int Max)> Ranges { get; } = new();

    public override int Next(int minValue, int maxValue)
    {
        Ranges.Add((minValue, maxValue));
        return m_values.Dequeue();
    }
}
