namespace RoboIslands.Content;

/// <summary>
/// The volcano island's scenery pieces, "Prefabs/Level/...": a little volcano, a lava rock, fire crystals, a baby
/// dragon and a big volcano far off. Each stands behind the ground, its foot sunk into the rock's edge, and nothing
/// on it plays. The far volcano's layouts set it back in depth; its deep sink keeps its foot below the ground there.
/// </summary>
public static class VolcanoPropTemplates
{
    public const string LittleVolcano = LevelPieceTemplates.Folder + "LittleVolcano";
    public const string LavaRock = LevelPieceTemplates.Folder + "LavaRock";
    public const string FireCrystal = LevelPieceTemplates.Folder + "FireCrystal";
    public const string BabyDragon = LevelPieceTemplates.Folder + "BabyDragon";
    public const string FarVolcano = LevelPieceTemplates.Folder + "FarVolcano";

    /// <summary>How far the far volcano's foot sinks below the piece's ground.</summary>
    public const float FarSink = 5f;

    /// <summary>In front of the sky's near hills, behind every nearer prop.</summary>
    private const int FarOrder = -90;

    public static void Register()
    {
        ScenePropTemplates.Register(LittleVolcano, 3300, VolcanoPropArt.LittleVolcanoRecipe(), 1.6f);
        ScenePropTemplates.Register(LavaRock, 3301, VolcanoPropArt.LavaRockRecipe(), 1.1f);
        ScenePropTemplates.Register(FireCrystal, 3302, VolcanoPropArt.FireCrystalRecipe(), 1.2f);
        ScenePropTemplates.Register(BabyDragon, 3303, VolcanoPropArt.BabyDragonRecipe(), 1.1f);
        ScenePropTemplates.Register(FarVolcano, 3304, VolcanoPropArt.FarVolcanoRecipe(), 2f, FarSink, FarOrder);
    }
}
