namespace RoboIslands.Game.Foundation;

/// <summary>Smaller keys first; a NaN key counts as smaller than every number.</summary>
public sealed class SortEntryAscending<T> : IComparer<SortEntry<T>>
{
    public int Compare(SortEntry<T> a, SortEntry<T> b) => a.Key.CompareTo(b.Key);
}
