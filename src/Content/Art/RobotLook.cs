using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>Paints one extra of a robot's look around <paramref name="c"/>, the centre of the part it belongs to.</summary>
internal delegate void LookPainting(TexturePainter p, Vector2 c, RobotLook look);

/// <summary>
/// How one robot looks on the shared robot rig: its colours, its head's shape and face, and the extras that make it a
/// bat, a panda or a fire engine. Every extra is painted in the part's own picture, so the rig never changes.
/// </summary>
internal sealed class RobotLook
{
    public required string Skin { get; init; }

    public required Color Main { get; init; }

    public required Color Shade { get; init; }

    /// <summary>The head's own colours where they differ from the body's (a skull over a dark suit).</summary>
    public Color HeadMain { get; init; }

    public Color HeadShade { get; init; }

    public Color HeadMainColor => HeadMain.A > 0f ? HeadMain : Main;

    public Color HeadShadeColor => HeadShade.A > 0f ? HeadShade : Shade;

    /// <summary>Hubs, boots, hands and small lights.</summary>
    public required Color Accent { get; init; }

    /// <summary>A face on a dark visor with glowing eyes, or cartoon eyes on the head itself.</summary>
    public bool Visor { get; init; } = true;

    /// <summary>The visor's eye and smile colour.</summary>
    public Color Glow { get; init; } = Palette.Glow;

    /// <summary>An open face's lighter patch behind the eyes and mouth; none when transparent.</summary>
    public Color FacePlate { get; init; }

    /// <summary>Corner radius of the head (the head is a 248 by 218 rounded box; 109 makes it a full round).</summary>
    public float HeadRound { get; init; } = 70f;

    /// <summary>Bolts on both sides of the head, where ears would be.</summary>
    public bool Bolts { get; init; } = true;

    public LookPainting? HeadBack { get; init; }

    /// <summary>Painted on the head before the face (patches, bands, stripes).</summary>
    public LookPainting? HeadDecor { get; init; }

    /// <summary>Painted over the face (whiskers, noses, teeth).</summary>
    public LookPainting? HeadOver { get; init; }

    public LookPainting? BodyDecor { get; init; }

    /// <summary>What stands on top of the head in place of the antenna; the plain antenna when none.</summary>
    public LookPainting? Topper { get; init; }

    /// <summary>What shows behind the robot (wings, a cape, a ladder); nothing when none.</summary>
    public LookPainting? Back { get; init; }

    /// <summary>The hands' colour; the main colour when transparent.</summary>
    public Color Hand { get; init; }

    public Color HandColor => Hand.A > 0f ? Hand : Main;
}
