using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>The frame's items in drawing order: the world camera by camera, then the GUI, then the overlay.</summary>
public sealed class RenderList
{
    internal readonly List<RenderItem> m_items = new();

    public IReadOnlyList<RenderItem> Items => m_items;

    /// <summary>Behind everything when no camera clears the screen: a plain sky, so an empty scene never looks broken.</summary>
    public static readonly Color EmptySky = Color.FromBytes(120, 200, 255);

    /// <summary>The background of the first camera that clears the screen; <see cref="EmptySky"/> when none does.</summary>
    public Color ClearColor { get; internal set; } = EmptySky;

    /// <summary>The frame the list was built in.</summary>
    public long Frame { get; internal set; }

    public IEnumerable<RenderItem> InPass(RenderPass pass) => m_items.Where(i => i.Pass == pass);

    /// <summary>The first item drawn for an object of that name, or null.</summary>
    public RenderItem? Find(string name) => m_items.FirstOrDefault(i => i.Name == name);

    public int IndexOf(string name) => m_items.FindIndex(i => i.Name == name);
}
