using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>The ordered list of sorting layer names; earlier layers draw first. "Default" always exists.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    /// <summary>Replaces the list with these names, in drawing order; "Default" is put first when missing.</summary>
    public static void Define(params string[] names)
    {
        List<string> list = RenderState.Current.SortingLayerNames;
        list.Clear();
        if (!names.Contains(Default))
        {
            list.Add(Default);
        }
        foreach (string name in names)
        {
            if (!list.Contains(name))
            {
                list.Add(name);
            }
        }
    }

    public static IReadOnlyList<string> Names => RenderState.Current.SortingLayerNames;

    /// <summary>The drawing rank of a layer; an unknown name ranks as "Default" (and is logged once).</summary>
    public static int IndexOf(string? name)
    {
        RenderState state = RenderState.Current;
        int index = state.SortingLayerNames.IndexOf(name ?? Default);
        if (index >= 0)
        {
            return index;
        }
        if (state.UnknownSortingLayers.Add(name ?? string.Empty))
        {
            Log.Warning("Unknown sorting layer '" + name + "' draws as \"Default\"");
        }
        return state.SortingLayerNames.IndexOf(Default);
    }
}
