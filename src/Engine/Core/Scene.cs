namespace RoboIslands.Engine.Core;

/// <summary>A loaded scene: its name, build index and root objects.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> m_roots = new();

    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    /// <summary>Position in the scene registry; -1 for the start-up scene and the kept objects' scene.</summary>
    public int BuildIndex { get; }

    /// <summary>True once built (objects in it can be active), false after it was unloaded.</summary>
    public bool IsLive { get; internal set; }

    public IReadOnlyList<GameObject> RootObjects => m_roots;

    public override string ToString() => Name;
}
