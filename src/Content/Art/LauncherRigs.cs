using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Objects;

namespace RoboIslands.Content;

/// <summary>
/// The launchers' and flow objects' skeletons: the door's glow burst, the camera's speed lines, the two halves of
/// the respawn portal's ring, and the finish fireworks.
/// </summary>
internal static class LauncherRigs
{
    public const string DoorBurst = "SpeedDoorBurst";
    public const string SpeedLines = "CameraSpeedLine";
    public const string PortalBack = "PortalBack";
    public const string PortalFront = "PortalFront";
    public const string Fireworks = "EndFireWork";

    public const int StreakCount = 9;

    /// <summary>The fireworks before they go off: every star folded away.</summary>
    public const string FireworksWaiting = "wait";

    public static void Register()
    {
        Rig.Register(DoorBurst, MakeDoorBurst);
        Rig.Register(SpeedLines, MakeSpeedLines);
        Rig.Register(PortalBack, () => MakeRingHalf(PortalBack, front: false, Interaction_Portal.AnimBack));
        Rig.Register(PortalFront, () => MakeRingHalf(PortalFront, front: true, Interaction_Portal.AnimFront));
        Rig.Register(Fireworks, MakeFireworks);
    }

    private static Rig MakeDoorBurst()
    {
        var rig = new Rig(DoorBurst, defaultMix: 0f).Bone("root").Picture("glow", "root", LauncherArt.Glow());
        rig.Animation(Interaction_AccelerateDoorNew.DoorAnimation, 0.5f)
            .Scale("root", 0f, 0.6f, 0.6f).Scale("root", 0.5f, 3f, 3f)
            .Tint("glow", 0f, Color.White).Tint("glow", 0.5f, Color.White.WithAlpha(0f));
        return rig;
    }

    /// <summary>White streaks rushing leftwards across the view, on a plane 13 units ahead of the camera.</summary>
    private static Rig MakeSpeedLines()
    {
        var rig = new Rig(SpeedLines, defaultMix: 0f).Bone("root");
        var random = new Random(7);
        for (int i = 0; i < StreakCount; i++)
        {
            float y = -6.5f + i * 13f / (StreakCount - 1) + (float)random.NextDouble() * 0.6f;
            rig.Bone("line" + i, "root", 0f, y).Picture("line" + i, "line" + i, LauncherArt.Streak(), scale: 0.8f + (float)random.NextDouble() * 0.6f);
        }
        RigAnimation idle = rig.Animation(CameraSpeedLine.AnimPlaying, 0.4f);
        RigAnimation empty = rig.Animation(CameraSpeedLine.AnimEmpty, 0.1f);
        for (int i = 0; i < StreakCount; i++)
        {
            // Each streak crosses the view once a loop, starting at its own place in it.
            float phase = i * 0.37f % 1f;
            float start = 14f - phase * 28f;
            float atEdge = (start + 14f) / 28f * 0.4f;
            idle.Show("line" + i, 0f, "line" + i);
            idle.Move("line" + i, 0f, start, 0f).Move("line" + i, atEdge, -14f, 0f);
            idle.Move("line" + i, atEdge + 0.0001f, 14f, 0f).Move("line" + i, 0.4f, start, 0f);
            empty.Show("line" + i, 0f, null);
        }
        return rig;
    }

    private static Rig MakeRingHalf(string name, bool front, string animation)
    {
        var rig = new Rig(name, defaultMix: 0f).Bone("root").Picture("ring", "root", LauncherArt.PortalRing(front));
        rig.Animation(animation, 0.4f)
            .Scale("root", 0f, 0.05f, 0.05f).Scale("root", 0.3f, 1.15f, 1.15f).Scale("root", 0.4f, 1f, 1f);
        return rig;
    }

    /// <summary>
    /// Five white stars in coloured slots that burst out one after another, grow and pop away. The colours sit on the
    /// slots, not in the animation, so a level can give the stars its own colours and keep them through the burst.
    /// </summary>
    private static Rig MakeFireworks()
    {
        Color[] colors = { Palette.Hex("#FFE45C"), Palette.Hex("#FF8FC8"), Palette.Hex("#7FD8FF"), Palette.Hex("#9CF06A"), Palette.Hex("#FFA64D") };
        var rig = new Rig(Fireworks, defaultMix: 0f).Bone("root");
        RigAnimation burst;
        for (int i = 0; i < colors.Length; i++)
        {
            rig.Bone("star" + i, "root", (i - 2) * 1.6f, 5f + (i % 2) * 1.5f)
                .Picture("star" + i, "star" + i, LauncherArt.Star("firework_white", Palette.White))
                .SlotColor("star" + i, colors[i]);
        }
        RigAnimation waiting = rig.Animation(FireworksWaiting, 0.1f);
        burst = rig.Animation(Interaction_EndFireWork.AnimBurst, 1.6f);
        for (int i = 0; i < colors.Length; i++)
        {
            float t = i * 0.18f;
            string star = "star" + i;
            waiting.Scale(star, 0f, 0.01f, 0.01f);
            burst.Scale(star, 0f, 0.01f, 0.01f).Scale(star, t, 0.01f, 0.01f).Scale(star, t + 0.35f, 2.2f, 2.2f).Scale(star, t + 0.7f, 2.6f, 2.6f)
                .Scale(star, t + 0.85f, 0.01f, 0.01f)
                .Turn(star, t, 0f).Turn(star, t + 0.85f, 90f);
        }
        return rig;
    }
}
