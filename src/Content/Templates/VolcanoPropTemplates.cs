namespace RoboIslands.Content;

/// <summary>The volcano island's scenery pieces, "Prefabs/Level/...".</summary>
public static class VolcanoPropTemplates
{
    public static void Register()
    {
    }
}
