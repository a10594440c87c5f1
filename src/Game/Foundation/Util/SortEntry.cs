namespace RoboIslands.Game.Foundation;

/// <summary>A float key paired with an item, for sorting hits and objects by distance or height.</summary>
public readonly record struct SortEntry<T>(float Key, T Item);
