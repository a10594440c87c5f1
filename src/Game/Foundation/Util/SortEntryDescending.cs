namespace RoboIslands.Game.Foundation;

/// <summary>Larger keys first; a NaN key counts as smaller than every number.</summary>
public sealed class SortEntryDescending<T> : IComparer<SortEntry<T>>
{
    public int Compare(SortEntry<T> a, SortEntry<T> b) => -a.Key.CompareTo(b.Key);
}
