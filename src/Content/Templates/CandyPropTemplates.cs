namespace RoboIslands.Content;

/// <summary>
/// The candy island's scenery pieces, "Prefabs/Level/...": a swirl lollipop, a candy cane, a cupcake and a
/// gingerbread friend. Each stands behind the ground, its foot sunk into the icing, and nothing on it plays.
/// </summary>
public static class CandyPropTemplates
{
    public const string Lollipop = LevelPieceTemplates.Folder + "Lollipop";
    public const string CandyCane = LevelPieceTemplates.Folder + "CandyCane";
    public const string Cupcake = LevelPieceTemplates.Folder + "Cupcake";
    public const string Gingerbread = LevelPieceTemplates.Folder + "Gingerbread";

    public static void Register()
    {
        ScenePropTemplates.Register(Lollipop, 4300, CandyPropArt.LollipopRecipe(), 1f);
        ScenePropTemplates.Register(CandyCane, 4301, CandyPropArt.CandyCaneRecipe(), 0.9f);
        ScenePropTemplates.Register(Cupcake, 4302, CandyPropArt.CupcakeRecipe(), 0.8f);
        ScenePropTemplates.Register(Gingerbread, 4303, CandyPropArt.GingerbreadRecipe(), 0.75f);
    }
}
