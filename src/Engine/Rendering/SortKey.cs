namespace RoboIslands.Engine.Rendering;

/// <summary>One level of world sorting: layer rank, order in layer, then farther first.</summary>
internal readonly record struct SortKey(int Layer, int Order, float Distance) : IComparable<SortKey>
{
    public int CompareTo(SortKey other)
    {
        int c = Layer.CompareTo(other.Layer);
        if (c != 0)
        {
            return c;
        }
        c = Order.CompareTo(other.Order);
        return c != 0 ? c : other.Distance.CompareTo(Distance);
    }
}
