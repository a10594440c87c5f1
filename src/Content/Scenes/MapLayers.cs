using RoboIslands.Engine.Core;

namespace RoboIslands.Content;

/// <summary>The map's tap layers, named once per run: the preferred slot when it is free, else the first free one.</summary>
public static class MapLayers
{
    public static int Ensure(string name, int preferred)
    {
        int layer = Layers.NameToLayer(name);
        if (layer >= 0)
        {
            return layer;
        }
        for (int candidate = preferred; candidate < preferred + 32; candidate++)
        {
            int slot = 8 + (candidate - 8) % 24;
            if (string.IsNullOrEmpty(Layers.LayerToName(slot)))
            {
                Layers.Define(slot, name);
                return slot;
            }
        }
        Log.Error("No free layer for " + name);
        return Layers.Default;
    }
}
