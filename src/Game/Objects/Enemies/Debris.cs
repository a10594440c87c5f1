using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Game.Objects;

/// <summary>How a broken enemy or turret comes apart: its pictures hidden, its pieces shown and flung forward and up.</summary>
public static class Debris
{
    public const float Lifetime = 10f;

    /// <summary>
    /// The launch angle in radians of a piece for a whole number from 15 to 39: the divisor is 360, so pieces leave
    /// low, at 7.5 to 19.5 degrees.
    /// </summary>
    public static float Angle(int r) => r * 3.14f / 360f;

    public static void Fling(List<GameObject> hide, List<GameObject> show)
    {
        for (int i = 0; i < hide.Count; i++)
        {
            if (EngineObject.Exists(hide[i]))
            {
                hide[i].SetActive(false);
            }
        }
        for (int i = 0; i < show.Count; i++)
        {
            GameObject piece = show[i];
            if (!EngineObject.Exists(piece))
            {
                continue;
            }
            piece.SetActive(true);
            piece.Transform.SetParent(null, keepWorld: true);
            EngineObject.Destroy(piece, Lifetime);
            if (piece.Get<Rigidbody2D>() is { } body)
            {
                float a = Angle(RandomSource.Range(15, 40));
                body.AddForce(new Vector2(MathF.Cos(a), MathF.Sin(a)) * RandomSource.Range(10, 25), ForceMode2D.Impulse);
                body.AddTorque(RandomSource.Range(5, 15), ForceMode2D.Impulse);
            }
        }
    }
}
