using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Tools;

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

    /// <summary>How deep a prop's foot sits in the snow: the ground's edge hides it.</summary>
    public const float Sink = 0.35f;

    /// <summary>Behind the ground and every level object.</summary>
    public const int PropOrder = LevelPieceTemplates.GroundOrder - 10;

    public static void Register()
    {
        Prop(Snowman, 2300, SnowIslandPropArt.SnowmanRecipe(), 0.8f);
        Prop(SnowPine, 2301, SnowIslandPropArt.PineRecipe(), 1.1f);
        Prop(Igloo, 2302, SnowIslandPropArt.IglooRecipe(), 1f);
        Prop(Penguin, 2303, SnowIslandPropArt.PenguinRecipe(), 0.75f);
    }

    private static void Prop(string path, int id, PictureRecipe recipe, float scale) => Resources.Register(RobotTemplates.Folder + path, () =>
    {
        GameObject root = GameObject.CreateTemplate(path[LevelPieceTemplates.Folder.Length..]);
        LevelPieceTemplates.Describe(root.Add<EditPrefab>(), EditPrefabType.basic, id, path);
        root.Add<BoxCollider2D>().Size = new Vector2(1f, 1f);
        var picture = new GameObject("Picture", root.Transform);
        SpriteRenderer renderer = picture.Add<SpriteRenderer>();
        renderer.Sprite = Pictures.Load(recipe);
        renderer.SortingOrder = PropOrder;
        picture.Transform.LocalScale = new Vector3(scale, scale, 1f);
        picture.Transform.LocalPosition = new Vector3(0f, renderer.Sprite.Size.Y * scale / 2f - Sink, 0f);
        return root;
    });
}
