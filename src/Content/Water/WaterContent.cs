namespace RoboIslands.Content;

/// <summary>The water's spray template and its look-at scene, registered together.</summary>
public static class WaterContent
{
    public static void Register()
    {
        WaterPieces.Register();
        EffectsDemoScene.Register();
    }
}
