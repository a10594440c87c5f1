using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// What snow field 7 stands in and nobody moves: the sky and the moon riding with the camera, the far mountains,
/// the boss's fort with its warm windows, the snow with its colliders and two ice canyons, pines, lanterns, the
/// pulleys' cables and a boulder or two. The ground's surface is y = 0.
/// </summary>
internal static class SnowField7Scenery
{
    public const float GroundWidth = 10f;
    public const float GroundDepth = 14f;

    // The snow picture's flat surface lies 0.9 below its top edge; its bumps stand just above it.
    private const float SurfaceBelowTop = 0.9f;

    public const int SkyOrder = -1000;
    public const int MountainOrder = -900;
    public const int FortOrder = -800;
    public const int CanyonOrder = -120;
    public const int GroundOrder = -100;
    public const int DecorOrder = -60;

    /// <summary>The snow's stretches as (left, right); the gaps between them are the canyons.</summary>
    public static readonly (float Left, float Right)[] Ground = { (-34f, 2.5f), (6.5f, 15f), (22.5f, 62f), (66f, 300f) };

    /// <summary>How deep a canyon's floor lies, where what falls in comes to rest out of the view.</summary>
    public const float CanyonFloorY = -7f;

    /// <summary>Builds the scenery under one root; the camera's own backdrop goes under the camera.</summary>
    public static GameObject Build(Transform camera)
    {
        var root = new GameObject("Scenery");
        CameraBackdrop(camera);
        Mountains(root.Transform);
        Fort(root.Transform);
        for (int i = 0; i < Ground.Length; i++)
        {
            Snow(root.Transform, "Ground" + i, Ground[i].Left, Ground[i].Right);
            if (i + 1 < Ground.Length)
            {
                Canyon(root.Transform, "Canyon" + i, Ground[i].Right, Ground[i + 1].Left);
                Snow(root.Transform, "CanyonFloor" + i, Ground[i].Right, Ground[i + 1].Left, CanyonFloorY, pictures: false);
            }
        }
        foreach (float x in new[] { -13f, -10.4f, 1.2f, 8.2f, 26.4f, 44.5f, 55f, 61f, 72f, 88f, 109f, 127f, 141f, 158f, 176f, 192f, 205f })
        {
            Picture(root.Transform, "Pine", SnowField7Art.PineTree(), new Vector3(x, 1.35f, 1.2f), DecorOrder);
        }
        foreach (float x in new[] { -0.2f, 7.2f, 14.2f, 24.6f, 33f, 46.8f, 58.5f, 68f, 78f, 93f, 133f, 150f, 168f, 185f, 200f })
        {
            Picture(root.Transform, "Lantern", SnowField7Art.Lantern(), new Vector3(x, 1.2f, 0.6f), DecorOrder + 1);
        }
        Foreground(root.Transform);
        return root;
    }

    // In front of the path and lower on screen: drifts and snowmen, so the near snow is not bare.
    private static void Foreground(Transform parent)
    {
        const float Z = -2.5f;
        const float Y = -1.6f;
        float[] drifts = { -9f, -2f, 5f, 12f, 19.5f, 27f, 34f, 42f, 49f, 56f, 63f, 71f, 79f, 87f, 95f, 103f, 111f, 119f, 127f, 135f, 143f, 151f, 159f, 167f, 175f, 183f, 191f, 199f, 207f };
        for (int i = 0; i < drifts.Length; i++)
        {
            if (OverCanyon(drifts[i] - 1f) || OverCanyon(drifts[i] + 2.4f))
            {
                continue;
            }
            Picture(parent, "Drift", SnowField7Art.Mound(), new Vector3(drifts[i], Y + 0.3f, Z), DecorOrder + 30);
            if (i % 3 == 1)
            {
                Picture(parent, "Snowman", SnowField7Art.Snowman(), new Vector3(drifts[i] + 1.6f, Y + 0.9f, Z - 0.01f), DecorOrder + 31);
            }
        }
    }

    private static bool OverCanyon(float x)
    {
        for (int i = 0; i + 1 < Ground.Length; i++)
        {
            if (x > Ground[i].Right && x < Ground[i + 1].Left)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A cable between two poles at the height, for a pulley to ride.</summary>
    public static void Cable(Transform parent, string name, float left, float right, float y)
    {
        var cable = Picture(parent, name, SnowField7Art.Cable(), new Vector3((left + right) * 0.5f, y, 0.05f), DecorOrder + 5);
        cable.Transform.LocalScale = new Vector3(right - left, 1f, 1f);
        foreach (float x in new[] { left, right })
        {
            Picture(parent, name + "Pole", SnowField7Art.Pole(), new Vector3(x, y - 2.3f, 0.06f), DecorOrder + 4);
        }
    }

    /// <summary>A snowy boulder standing on the ground, its flat top at the height.</summary>
    public static GameObject Rock(Transform parent, string name, float x, float top)
    {
        GameObject rock = Picture(parent, name, SnowField7Art.Rock(), new Vector3(x, top * 0.5f - 0.05f, 0.02f), DecorOrder + 8);
        rock.Transform.LocalScale = new Vector3(1f, top / 1.5f, 1f);
        return rock;
    }

    public static GameObject Picture(Transform parent, string name, Sprite sprite, Vector3 at, int order)
    {
        var go = new GameObject(name, parent);
        go.Transform.Position = at;
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return go;
    }

    /// <summary>Far behind everything and moving with the camera: a starry sky and a sleepy moon.</summary>
    public static void CameraBackdrop(Transform camera)
    {
        GameObject sky = Picture(camera, "Sky", SnowField7Art.Sky(), Vector3.Zero, SkyOrder);
        sky.Transform.LocalPosition = new Vector3(0f, 0f, 40f);
        sky.Transform.LocalScale = new Vector3(2.5f, 2.5f, 1f);
        GameObject moon = Picture(camera, "Moon", SnowField7Art.Moon(), Vector3.Zero, SkyOrder + 1);
        moon.Transform.LocalPosition = new Vector3(24f, 8.5f, 39f);
        moon.Transform.LocalScale = new Vector3(4f, 4f, 1f);
    }

    public static void Mountains(Transform parent)
    {
        for (int i = 0; i < 12; i++)
        {
            GameObject range = Picture(parent, "Mountains", SnowField7Art.Mountains(), new Vector3(-44f + i * 28f, 3.6f, 18f), MountainOrder);
            range.Transform.LocalScale = new Vector3(0.72f, 0.72f, 1f);
        }
    }

    // The boss's fort, a row of walls and towers behind the path, lit from inside.
    private static void Fort(Transform parent)
    {
        for (int i = 0; i < 21; i++)
        {
            Picture(parent, "FortWall", SnowField7Art.FortWallPiece(), new Vector3(9f + i * 10f, 1f, 6f), FortOrder);
        }
        for (int i = 0; i < 14; i++)
        {
            GameObject tower = Picture(parent, "FortTower", SnowField7Art.FortTower(), new Vector3(4f + i * 16f, 2.4f, 5.8f), FortOrder + 1);
            tower.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        }
    }

    /// <summary>Snow from left to right, in blocks of the picture, with one collider on its surface at the height.</summary>
    public static void Snow(Transform parent, string name, float left, float right, float top = 0f, bool pictures = true)
    {
        var stretch = new GameObject(name, parent);
        stretch.Tag = LevelNames.GroundTag;
        stretch.Transform.Position = new Vector3((left + right) * 0.5f, top - GroundDepth * 0.5f, 0f);
        BoxCollider2D collider = stretch.Add<BoxCollider2D>();
        collider.Size = new Vector2(right - left, GroundDepth);

        if (!pictures)
        {
            return;
        }
        int blocks = Math.Max(1, (int)MathF.Ceiling((right - left) / GroundWidth));
        float width = (right - left) / blocks;
        for (int i = 0; i < blocks; i++)
        {
            float x = left + width * (i + 0.5f);
            GameObject block = Picture(stretch.Transform, "Snow", SnowField7Art.SnowGround(), new Vector3(x, top + SurfaceBelowTop - GroundDepth * 0.5f, 0f), GroundOrder);
            block.Transform.LocalScale = new Vector3(width / GroundWidth * 1.02f, 1f, 1f);
        }
    }

    public static void Canyon(Transform parent, string name, float left, float right, float top = 0f)
    {
        GameObject canyon = Picture(parent, name, SnowField7Art.Canyon(), new Vector3((left + right) * 0.5f, top + SurfaceBelowTop - GroundDepth * 0.5f - 0.3f, 0.1f), CanyonOrder);
        canyon.Transform.LocalScale = new Vector3((right - left) / 5f + 0.1f, 1f, 1f);
    }

    /// <summary>A plain veil over the whole view, in front of the actors, that rides with the camera.</summary>
    public static SpriteRenderer Veil(Transform camera, string name, Color color, float distance, int order)
    {
        GameObject veil = Picture(camera, name, SnowField7Art.Solid(), Vector3.Zero, order);
        veil.Transform.LocalPosition = new Vector3(0f, 0f, distance);
        // Wide enough to cover the zoomed-out view after a node leaves it behind in the world.
        veil.Transform.LocalScale = new Vector3(90f, 50f, 1f);
        SpriteRenderer renderer = veil.Get<SpriteRenderer>()!;
        renderer.Color = color;
        return renderer;
    }
}
