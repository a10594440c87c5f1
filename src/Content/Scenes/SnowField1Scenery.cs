using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Story;

namespace RoboIslands.Content;

/// <summary>
/// What snow field 1 stands in and nobody moves: the sky, the moon and the mountains of snow field 7's night, a low
/// snowfield where the mecha parks, the ice canyon the pulley crosses, the boss's base on the high ledge beyond with
/// its walls, towers and blinking lamps, the gap the drawbridge spans, and the chasm at the end.
/// </summary>
internal static class SnowField1Scenery
{
    /// <summary>The low field's surface; the base's ledge is at y = 0.</summary>
    public const float LowTop = -3f;

    public static readonly (float Left, float Right)[] Ledge = { (13f, 32f), (38f, 82f), (90f, 130f) };

    public static GameObject Build(Transform camera)
    {
        var root = new GameObject("Scenery");
        Transform parent = root.Transform;
        SnowField7Scenery.CameraBackdrop(camera);
        SnowField7Scenery.Mountains(parent);
        Base(parent);
        SnowField7Scenery.Snow(parent, "LowField", -40f, 8f, LowTop);
        SnowField7Scenery.Canyon(parent, "IceCanyon", 8f, 13f, LowTop);
        for (int i = 0; i < Ledge.Length; i++)
        {
            SnowField7Scenery.Snow(parent, "Ledge" + i, Ledge[i].Left, Ledge[i].Right);
            if (i + 1 < Ledge.Length)
            {
                SnowField7Scenery.Canyon(parent, "Gap" + i, Ledge[i].Right, Ledge[i + 1].Left);
            }
        }
        foreach (float x in new[] { -14f, -10f, -5.5f, 6.5f })
        {
            SnowField7Scenery.Picture(parent, "Pine", SnowField7Art.PineTree(), new Vector3(x, LowTop + 1.35f, 1.2f), SnowField7Scenery.DecorOrder);
        }
        foreach (float x in new[] { 27f, 50f, 64f, 76f, 96f })
        {
            SnowField7Scenery.Picture(parent, "Pine", SnowField7Art.PineTree(), new Vector3(x, 1.35f, 1.2f), SnowField7Scenery.DecorOrder);
        }
        foreach (float x in new[] { -12f, -3f, 20f, 44f, 58f, 72f, 100f })
        {
            float y = x < 8f ? LowTop : 0f;
            SnowField7Scenery.Picture(parent, "Drift", SnowField7Art.Mound(), new Vector3(x, y - 1.3f, -2.5f), SnowField7Scenery.DecorOrder + 30);
        }
        return root;
    }

    // The boss's base along the ledge: walls and towers lit from inside, and lamps that blink on their machines.
    private static void Base(Transform parent)
    {
        for (int i = 0; i < 10; i++)
        {
            SnowField7Scenery.Picture(parent, "BaseWall", SnowField7Art.FortWallPiece(), new Vector3(20f + i * 10f, 1f, 6f), SnowField7Scenery.FortOrder);
        }
        for (int i = 0; i < 7; i++)
        {
            GameObject tower = SnowField7Scenery.Picture(parent, "BaseTower", SnowField7Art.FortTower(), new Vector3(18f + i * 14f, 2.4f, 5.8f), SnowField7Scenery.FortOrder + 1);
            tower.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        }
        float[] lamps = { 19f, 24.5f, 30f, 41f, 47f, 53f, 63f, 69f, 80f };
        for (int i = 0; i < lamps.Length; i++)
        {
            GameObject lamp = SnowField7Scenery.Picture(parent, "Lamp", SnowField1Art.Lamp(), new Vector3(lamps[i], 2.6f + (i % 3) * 0.5f, 0.8f), SnowField7Scenery.DecorOrder + 2);
            // The lamp's white bar spins round: from afar it reads as a blink.
            lamp.Add<Rotate>().rotateSpeed = 120f + 40f * (i % 3);
        }
    }
}
