namespace RoboIslands.Engine.Platform;

/// <summary>One stored value with the type it was written as.</summary>
internal readonly record struct PreferenceValue(PreferenceType Type, int Int, float Float, string? Text);
