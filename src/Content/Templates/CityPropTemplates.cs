namespace RoboIslands.Content;

/// <summary>The robot-city island's scenery pieces, "Prefabs/Level/...".</summary>
public static class CityPropTemplates
{
    public static void Register()
    {
    }
}
