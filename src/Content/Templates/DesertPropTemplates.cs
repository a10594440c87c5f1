using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Tools;

namespace RoboIslands.Content;

/// <summary>
/// The desert's scenery pieces ("Prefabs/Level/Cactus" ...): pictures only, nothing the robot meets. The cactus and
/// the palm stand on the piece's ground behind the sand's edge; the pyramid stands far back, its foot below the dunes.
/// </summary>
public static class DesertPropTemplates
{
    public const string Cactus = LevelPieceTemplates.Folder + "Cactus";
    public const string Palm = LevelPieceTemplates.Folder + "Palm";
    public const string Pyramid = LevelPieceTemplates.Folder + "Pyramid";

    /// <summary>How far behind the ground the pyramid stands, and how far its foot sinks below the piece's ground.</summary>
    public const float PyramidDepth = 14f, PyramidSink = 4.5f;

    /// <summary>In front of the sky's near hills, behind the ground.</summary>
    private const int PyramidOrder = -90;

    /// <summary>Behind the ground, so the sand's edge hides the foot.</summary>
    private const int PlantOrder = -2;

    public static void Register()
    {
        LevelObjectTemplates.Piece(Cactus, 1300, root => Picture(root, DesertPropArt.CactusRecipe(), new Vector3(0f, 1.45f, 0f), 1.5f, PlantOrder));
        LevelObjectTemplates.Piece(Palm, 1301, root => Picture(root, DesertPropArt.PalmRecipe(), new Vector3(0.15f, 2.45f, 0f), 1.7f, PlantOrder - 1));
        LevelObjectTemplates.Piece(Pyramid, 1302, root =>
        {
            float height = 300f / DesertPropArt.PyramidPixelsPerUnit * 2f;
            Picture(root, DesertPropArt.PyramidRecipe(), new Vector3(0f, height / 2f - PyramidSink, PyramidDepth), 2f, PyramidOrder);
        });
    }

    private static void Picture(GameObject root, PictureRecipe recipe, Vector3 at, float scale, int order)
    {
        var go = new GameObject("Picture", root.Transform);
        go.Transform.LocalPosition = at;
        go.Transform.LocalScale = new Vector3(scale, scale, 1f);
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = Pictures.Load(recipe);
        renderer.SortingOrder = order;
    }
}
