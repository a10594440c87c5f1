namespace RoboIslands.Content;

/// <summary>
/// The snow island's scenery pieces, "Prefabs/Level/...": a snowman, a snowy pine, an igloo and a penguin. Each
/// stands behind the ground, its foot sunk into the snow edge, and nothing on it plays.
/// </summary>
public static class SnowIslandPropTemplates
{
    public const string Snowman = LevelPieceTemplates.Folder + "Snowman";
    public const string SnowPine = LevelPieceTemplates.Folder + "SnowPine";
    public const string Igloo = LevelPieceTemplates.Folder + "Igloo";
    public const string Penguin = LevelPieceTemplates.Folder + "Penguin";

    public static void Register()
    {
        ScenePropTemplates.Register(Snowman, 2300, SnowIslandPropArt.SnowmanRecipe(), 0.8f);
        ScenePropTemplates.Register(SnowPine, 2301, SnowIslandPropArt.PineRecipe(), 1.1f);
        ScenePropTemplates.Register(Igloo, 2302, SnowIslandPropArt.IglooRecipe(), 1f);
        ScenePropTemplates.Register(Penguin, 2303, SnowIslandPropArt.PenguinRecipe(), 0.75f);
    }

}
