/*
 * Paints a gull's body and one wing, then builds a flapping rig in which that wing is used twice.
 * Make fetches both pictures through MapArt.Load, so MapArt.Register has to come before the first
 * Load of the rig, as does Register here.
 */
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;

namespace RoboIslands.Content;

/// <summary>A little seagull that glides over the sea flapping its wings ("fly"), registered as the rig "MapGull".</summary>
internal static class MapArtGull
{
    public const string RigName = "MapGull";
    public const string Fly = "fly";

    public static void AddTo(Dictionary<string, MapArt.Recipe> table)
    {
        MapArt.Add(table, "gull_body", 0.9f, 0.5f, c =>
        {
            c.Ellipse(0f, 0f, 0.36f, 0.16f, Color.White);
            c.Circle(0.3f, 0.08f, 0.12f, Color.White);
            c.Circle(0.34f, 0.1f, 0.03f, MapIslandTheme.Ink);
            c.Polygon(new Color(1f, 0.7f, 0.2f), 0.4f, 0.07f, 0.4f, 0.02f, 0.5f, 0.04f);
            c.Polygon(new Color(0.85f, 0.9f, 0.95f), -0.3f, 0.02f, -0.45f, 0.1f, -0.45f, -0.08f);
        });
        MapArt.Add(table, "gull_wing", 0.7f, 0.3f, c =>
        {
            c.Polygon(new Color(0.92f, 0.95f, 1f), -0.3f, 0f, 0.3f, 0.05f, 0.1f, -0.08f);
            c.Polygon(new Color(0.4f, 0.45f, 0.55f), 0.18f, 0.04f, 0.32f, 0.05f, 0.25f, -0.02f);
        });
    }

    public static void Register() => Rig.Register(RigName, Make);

    public static SkeletonData Load() =>
        SkeletonData.Load(RigName) ?? throw new InvalidOperationException("The map gull rig is not registered");

    private static Rig Make()
    {
        // Wings and body hang side by side from the root, so the body's bobbing leaves the wings
        // still. The shift of 0.28 moves the wing's left end, painted at -0.3, to about the joint,
        // so it swings from there and not around its middle.
        var rig = new Rig(RigName)
            .Bone("root")
            .Bone("wingBack", "root", -0.02f, 0.06f)
            .Bone("body", "root")
            .Bone("wingFront", "root", -0.02f, 0.06f)
            .Picture("wingBack", "wingBack", MapArt.Load("gull_wing"), 0.28f, 0f)
            .Picture("body", "body", MapArt.Load("gull_body"))
            .Picture("wingFront", "wingFront", MapArt.Load("gull_wing"), 0.28f, 0f);
        // The back wing swings around 180 degrees to point the other way: 150 and 210 are 30 to
        // either side, close to the front wing's 35 and -30, and the shared key times make both
        // beat together.
        rig.Animation(Fly, 0.6f)
            .Turn("wingFront", 0f, 35f).Turn("wingFront", 0.3f, -30f).Turn("wingFront", 0.6f, 35f)
            .Turn("wingBack", 0f, 150f).Turn("wingBack", 0.3f, 210f).Turn("wingBack", 0.6f, 150f)
            .Move("body", 0f, 0f, 0f).Move("body", 0.3f, 0f, 0.05f).Move("body", 0.6f, 0f, 0f);
        return rig;
    }
}
