/*
 * Keeps layer names in a 32-slot table held by the current EngineState, where the slot index is
 * the layer number. Define writes a slot, the lookups read the same table, and GetMask turns names
 * into bits through NameToLayer.
 */
namespace RoboIslands.Engine.Core;

/// <summary>The 32 named layers.</summary>
public static class Layers
{
    public const int Default = 0;

    public static void Define(int layer, string name)
    {
        if (layer < 0 || layer > 31)
        {
            Log.Error("A layer must be between 0 and 31: " + layer);
            return;
        }
        EngineState.Current.LayerNames[layer] = name;
    }

    /// <summary>-1 for an unknown name.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(EngineState.Current.LayerNames, name);

    public static string LayerToName(int layer) => layer is >= 0 and <= 31 ? EngineState.Current.LayerNames[layer] : string.Empty;

    /// <summary>A bit mask of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] names)
    {
        // "Default" and "UI" under their default numbers give 1 | 32 = 33; no names give 0.
        int mask = 0;
        foreach (string name in names)
        {
            int layer = NameToLayer(name);
            if (layer >= 0)
            {
                mask |= 1 << layer;
            }
        }
        return mask;
    }

    internal static string[] DefaultNames()
    {
        // Unnamed slots hold an empty string, not null, so LayerToName can return any slot
        // directly.
        var names = new string[32];
        Array.Fill(names, string.Empty);
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
        return names;
    }
}
