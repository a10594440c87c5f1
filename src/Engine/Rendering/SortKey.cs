namespace RoboIslands.Engine.Rendering;

/// <summary>One level of world sorting: layer rank, order in layer, then farther first.</summary>
internal readonly record struct SortKey(int Layer, int Order, float Distance)
{
    public int CompareTo(in SortKey other)
    {
        if (Layer != other.Layer)
        {
            return Layer < other.Layer ? -1 : 1;
        }
        if (Order != other.Order)
        {
            return Order < other.Order ? -1 : 1;
        }
        return other.Distance.CompareTo(Distance);
    }
}
