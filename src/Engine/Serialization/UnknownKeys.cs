namespace RoboIslands.Engine.Serialization;

/// <summary>What the record reader does with a key that names no field of the record.</summary>
public enum UnknownKeys
{
    /// <summary>Skip it (documents from a server that may grow new keys).</summary>
    Ignore,
    /// <summary>The whole document is unreadable (files whose keys must match the record exactly).</summary>
    Refuse,
}
