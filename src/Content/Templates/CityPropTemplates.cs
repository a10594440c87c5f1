namespace RoboIslands.Content;

/// <summary>
/// The robot city's scenery pieces, "Prefabs/Level/...": a smiling tower, a little shop, a street lamp, a traffic
/// light and a waving helper robot. Each stands behind the ground, its foot sunk into the street's edge, and nothing
/// on it plays.
/// </summary>
public static class CityPropTemplates
{
    public const string CityTower = LevelPieceTemplates.Folder + "CityTower";
    public const string CityShop = LevelPieceTemplates.Folder + "CityShop";
    public const string CityLamp = LevelPieceTemplates.Folder + "CityLamp";
    public const string TrafficLight = LevelPieceTemplates.Folder + "TrafficLight";
    public const string HelperBot = LevelPieceTemplates.Folder + "HelperBot";

    public static void Register()
    {
        ScenePropTemplates.Register(CityTower, 5300, CityPropArt.TowerRecipe(), 1.4f);
        ScenePropTemplates.Register(CityShop, 5301, CityPropArt.ShopRecipe(), 1.3f);
        ScenePropTemplates.Register(CityLamp, 5302, CityPropArt.LampRecipe(), 1.2f);
        ScenePropTemplates.Register(TrafficLight, 5303, CityPropArt.TrafficLightRecipe(), 1.2f);
        ScenePropTemplates.Register(HelperBot, 5304, CityPropArt.HelperBotRecipe(), 1.1f);
    }
}
