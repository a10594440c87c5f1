namespace RoboIslands.Engine.Core;

/// <summary>The one seedable source of randomness for the whole game.</summary>
public static class RandomSource
{
    /// <summary>Replaces the generator with one seeded by <paramref name="seed"/> (repeatable runs and tests).</summary>
    public static void Seed(int seed) => EngineState.Current.Random = new Random(seed);

    /// <summary>Lets a test inject its own generator.</summary>
    public static void Use(Random random) => EngineState.Current.Random = random;

    /// <summary>A whole number in [min, maxExclusive); min when maxExclusive is not above min.</summary>
    public static int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : EngineState.Current.Random.Next(min, maxExclusive);

    /// <summary>A number in [min, max], both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A number in [0, 1], both ends included.</summary>
    public static float Value => (float)(EngineState.Current.Random.Next(0, (1 << 24) + 1) / (double)(1 << 24));
}
