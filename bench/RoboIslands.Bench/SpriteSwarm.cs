/*
 * Holds and moves a set of sprites as parallel arrays, where one index describes the same sprite
 * in each. The constructor fills them from a fixed random seed, and Step then advances positions
 * and angles in place for the drawing code to read. PaintFace separately builds the pixels that
 * both sides of the benchmark use as their texture.
 */
using System.Numerics;

namespace RoboIslands.Bench;

/// <summary>The same moving, turning, tinted sprites for both sides of the comparison, in screen pixels from the lower left.</summary>
internal sealed class SpriteSwarm
{
    public const int Size = 48;

    public readonly Vector2[] Positions;
    public readonly float[] Angles;
    public readonly byte[][] Tints;
    private readonly Vector2[] m_velocities;
    private readonly float[] m_spins;

    public SpriteSwarm(int count, int width, int height)
    {
        // The fixed seed makes equal arguments produce equal swarms. Reordering or adding draws
        // below changes the values that follow.
        var random = new Random(7);
        Positions = new Vector2[count];
        Angles = new float[count];
        Tints = new byte[count][];
        m_velocities = new Vector2[count];
        m_spins = new float[count];
        for (int i = 0; i < count; i++)
        {
            Positions[i] = new Vector2(random.NextSingle() * width, random.NextSingle() * height);
            // Velocities range from -120 up to 120 pixels a second on each axis, spins from -90 up
            // to 90 degrees a second.
            m_velocities[i] = new Vector2(random.NextSingle() * 240f - 120f, random.NextSingle() * 240f - 120f);
            Angles[i] = random.NextSingle() * 360f;
            m_spins[i] = random.NextSingle() * 180f - 90f;
            Tints[i] = new[] { (byte)random.Next(128, 256), (byte)random.Next(128, 256), (byte)random.Next(128, 256), (byte)255 };
        }
        Width = width;
        Height = height;
    }

    public int Count => Positions.Length;

    public int Width { get; }

    public int Height { get; }

    /// <summary>Moves every sprite by a fixed step, bouncing off the edges.</summary>
    public void Step(float dt)
    {
        for (int i = 0; i < Positions.Length; i++)
        {
            Vector2 p = Positions[i] + m_velocities[i] * dt;
            Vector2 v = m_velocities[i];
            if (p.X < 0f || p.X > Width)
            {
                v.X = -v.X;
            }
            if (p.Y < 0f || p.Y > Height)
            {
                v.Y = -v.Y;
            }
            m_velocities[i] = v;
            // Clamping puts an overshooting sprite back on the edge with its velocity already
            // reversed, so the next step moves it inward. At width 1280, x 1281 becomes 1280; the
            // strict comparisons do not flip a sprite lying exactly on the edge.
            Positions[i] = Vector2.Clamp(p, Vector2.Zero, new Vector2(Width, Height));
            Angles[i] = (Angles[i] + m_spins[i] * dt) % 360f;
        }
    }

    /// <summary>A round, smiling face of 48 pixels, RGBA rows from the bottom up.</summary>
    public static byte[] PaintFace()
    {
        var pixels = new byte[Size * Size * 4];
        // The centre is 23.5, between the two middle pixels, which keeps the face symmetric.
        // Corner pixels lie about 33 away and become transparent.
        float c = (Size - 1) / 2f;
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float dx = x - c, dy = y - c;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                // Rows run upward, so a positive dy is above the centre. Each eye covers 6 by 6
                // pixels; the smile is the lower part of a ring between radius 11 and 15.
                bool eye = MathF.Abs(dy - 6f) < 3f && (MathF.Abs(dx - 8f) < 3f || MathF.Abs(dx + 8f) < 3f);
                bool smile = dy < -4f && MathF.Abs(d - 13f) < 2f;
                int i = (y * Size + x) * 4;
                byte shade = eye || smile ? (byte)60 : (byte)255;
                pixels[i] = shade;
                pixels[i + 1] = shade;
                pixels[i + 2] = shade;
                pixels[i + 3] = d <= c ? (byte)255 : (byte)0;
            }
        }
        return pixels;
    }
}
