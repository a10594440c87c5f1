namespace RoboIslands.Content;

/// <summary>The candy island's scenery pieces, "Prefabs/Level/...".</summary>
public static class CandyPropTemplates
{
    public static void Register()
    {
    }
}
