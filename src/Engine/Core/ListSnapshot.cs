using System.Buffers;
using System.Runtime.CompilerServices;

namespace RoboIslands.Engine.Core;

/// <summary>
/// The items of a list as they are now, to loop over while callbacks may add to it or remove from it; kept in a
/// rented array, so a per-frame copy leaves no garbage. Dispose it (a using) to give the array back.
/// </summary>
public readonly struct ListSnapshot<T> : IDisposable
{
    private readonly T[] m_items;

    public ListSnapshot(List<T> list)
    {
        Count = list.Count;
        m_items = ArrayPool<T>.Shared.Rent(Count);
        list.CopyTo(m_items);
    }

    public int Count { get; }

    public T this[int index] => m_items[index];

    public void Dispose() => ArrayPool<T>.Shared.Return(m_items, clearArray: RuntimeHelpers.IsReferenceOrContainsReferences<T>());
}
