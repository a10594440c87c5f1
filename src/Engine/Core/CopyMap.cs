namespace RoboIslands.Engine.Core;

/// <summary>Original-to-copy pairs of one Instantiate: references into the copied subtree are remapped through it.</summary>
public sealed class CopyMap
{
    private readonly Dictionary<object, object> m_map = new(ReferenceEqualityComparer.Instance);

    internal void Add(object original, object copy) => m_map[original] = copy;

    public bool TryGet(object original, out object? copy) => m_map.TryGetValue(original, out copy);

    /// <summary>The copy of an object or component inside the copied subtree; the original itself when it lies outside.</summary>
    public T Remap<T>(T original) where T : class =>
        m_map.TryGetValue(original, out object? copy) && copy is T t ? t : original;
}
