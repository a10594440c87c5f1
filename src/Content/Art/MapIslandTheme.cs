/*
 * Holds the map's colours as fixed data: one immutable record for each of the six islands, built
 * once into a static list, and a few shared colours that belong to no single island. The list's
 * order is its only link to island numbers, so island 3 is read at index 2 and reordering the
 * entries would recolour the islands.
 */
using RoboIslands.Engine.Core;

namespace RoboIslands.Content;

/// <summary>The colours of one island on the map: its ground, its cliffs, its beach, its path and its level buttons.</summary>
public sealed record MapIslandTheme(string Name, Color Ground, Color GroundLight, Color Cliff, Color Beach, Color Path, Color Button, Color ButtonDark)
{
    public static readonly Color Sea = new(0.2f, 0.62f, 0.93f);
    /// <summary>
    /// The scenery's sparkle takes this colour through a with expression that lowers the alpha to
    /// 0.45. That makes a changed copy, so the shared value stays opaque for its other readers.
    /// </summary>
    public static readonly Color SeaLight = new(0.45f, 0.8f, 0.98f);
    /// <summary>
    /// The alpha of 0.75 lets a quarter of what lies beneath show through, so the result depends on
    /// what is painted under it.
    /// </summary>
    public static readonly Color Shallow = new(0.55f, 0.9f, 0.95f, 0.75f);
    public static readonly Color Ink = new(0.17f, 0.2f, 0.32f);
    public static readonly Color Gold = new(1f, 0.8f, 0.16f);
    public static readonly Color GoldDark = new(0.9f, 0.55f, 0.08f);

    /// <summary>Island 1 to 6 at index 0 to 5.</summary>
    public static readonly IReadOnlyList<MapIslandTheme> All = new[]
    {
        new MapIslandTheme("meadow", new(0.45f, 0.8f, 0.3f), new(0.62f, 0.9f, 0.4f), new(0.3f, 0.58f, 0.22f), new(0.98f, 0.88f, 0.58f),
            new(0.96f, 0.84f, 0.55f), new(1f, 0.55f, 0.15f), new(0.82f, 0.36f, 0.06f)),
        new MapIslandTheme("desert", new(0.98f, 0.78f, 0.38f), new(1f, 0.87f, 0.55f), new(0.85f, 0.55f, 0.25f), new(1f, 0.93f, 0.7f),
            new(0.86f, 0.6f, 0.3f), new(0.12f, 0.7f, 0.7f), new(0.06f, 0.5f, 0.52f)),
        new MapIslandTheme("snow", new(0.93f, 0.97f, 1f), new(1f, 1f, 1f), new(0.62f, 0.77f, 0.92f), new(0.8f, 0.9f, 0.98f),
            new(0.7f, 0.84f, 0.97f), new(0.35f, 0.45f, 0.95f), new(0.22f, 0.28f, 0.72f)),
        new MapIslandTheme("volcano", new(0.62f, 0.42f, 0.34f), new(0.74f, 0.52f, 0.4f), new(0.4f, 0.25f, 0.22f), new(0.35f, 0.32f, 0.36f),
            new(0.95f, 0.62f, 0.25f), new(0.95f, 0.25f, 0.2f), new(0.7f, 0.1f, 0.1f)),
        new MapIslandTheme("candy", new(0.96f, 0.6f, 0.85f), new(1f, 0.75f, 0.92f), new(0.74f, 0.38f, 0.68f), new(1f, 0.92f, 0.75f),
            new(1f, 0.95f, 0.98f), new(0.6f, 0.3f, 0.9f), new(0.42f, 0.16f, 0.7f)),
        new MapIslandTheme("robot city", new(0.74f, 0.72f, 0.95f), new(0.85f, 0.84f, 1f), new(0.5f, 0.45f, 0.75f), new(0.9f, 0.9f, 0.82f),
            new(0.96f, 0.86f, 0.3f), new(1f, 0.75f, 0.1f), new(0.82f, 0.5f, 0.04f)),
    };
}
