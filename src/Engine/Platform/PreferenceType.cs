namespace RoboIslands.Engine.Platform;

/// <summary>The type a preference was written as; the file keeps it per entry.</summary>
internal enum PreferenceType
{
    Int,
    Float,
    String,
}
