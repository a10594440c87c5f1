using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Tools;

namespace RoboIslands.Content;

/// <summary>
/// A scenery piece of an island ("Prefabs/Level/..."): one picture standing behind the ground, its foot sunk into the
/// ground's edge, and nothing on it plays. The box is only there so the piece can be picked in the editor.
/// </summary>
public static class ScenePropTemplates
{
    /// <summary>How deep a prop's foot sits in the ground by default: the ground's edge hides it.</summary>
    public const float Sink = 0.35f;

    /// <summary>Behind the ground and every level object.</summary>
    public const int PropOrder = LevelPieceTemplates.GroundOrder - 10;

    internal static void Register(string path, int id, PictureRecipe recipe, float scale, float sink = Sink, int order = PropOrder) =>
        Resources.Register(RobotTemplates.Folder + path, () =>
        {
            GameObject root = GameObject.CreateTemplate(path[LevelPieceTemplates.Folder.Length..]);
            LevelPieceTemplates.Describe(root.Add<EditPrefab>(), EditPrefabType.basic, id, path);
            root.GetOrAdd<BoxCollider2D>().Size = new Vector2(1f, 1f);
            var picture = new GameObject("Picture", root.Transform);
            SpriteRenderer renderer = picture.Add<SpriteRenderer>();
            renderer.Sprite = Pictures.Load(recipe);
            renderer.SortingOrder = order;
            picture.Transform.LocalScale = new Vector3(scale, scale, 1f);
            picture.Transform.LocalPosition = new Vector3(0f, renderer.Sprite.Size.Y * scale / 2f - sink, 0f);
            return root;
        });
}
