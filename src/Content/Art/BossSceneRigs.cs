/*
 * Makes the rigs for the house, the shell and the blast out of pictures from BossSceneArt and
 * MechaArt, and registers each under a fixed name. Register files six houses, one per island,
 * named by House, and gives Rig a builder for each rig. A builder lays out bones and pictures
 * first and then keys the animations, whose bone and slot names must match those strings exactly.
 * The rigs share no state with each other.
 */
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;

namespace RoboIslands.Content;

/// <summary>
/// The skeletons of the boss scenes' first-visit cut-scene: each island's smiling house, which stands ("idle") and
/// falls apart into a heap ("broken"), the boss's big shell, spinning as it flies ("animation"), and the blast
/// where it lands ("bz").
/// </summary>
public static class BossSceneRigs
{
    public const string HousePrefix = "BossHouse";
    public const string Shell = "BossBigShell";
    public const string Blast = "BossBlast";
    public const string Idle = "idle";
    public const string Broken = "broken";
    public const string Spin = "animation";
    public const string Bz = "bz";

    /// <summary>
    /// Gives "BossHouse3" for island 3. The number is not clamped, and Register only files names
    /// for 1 to 6.
    /// </summary>
    public static string House(int island) => HousePrefix + island;

    public static void Register()
    {
        for (int k = 1; k <= 6; k++)
        {
            // Each lambda needs its own copy, because a for loop has a single k that all lambdas
            // would share. One that ran after the loop would see 7.
            int island = k;
            Rig.Register(House(island), () => MakeHouse(island));
        }
        Rig.Register(Shell, MakeShell);
        Rig.Register(Blast, MakeBlast);
    }

    /// <summary>
    /// In Broken the heap stays hidden until 0.5, while the walls fade from 0.45 to 0.6, so the
    /// swap happens under cover of the squash. Move these times together.
    /// </summary>
    private static Rig MakeHouse(int island)
    {
        // The offsets are half the picture heights: 1.5 for the 3 unit walls and 0.85 for the 1.7
        // unit rubble, so both stand on the ground. The roof hangs on the walls and follows their
        // wobble.
        var rig = new Rig(House(island), defaultMix: 0f)
            .Bone("root")
            .Bone("walls", "root", 0f, 1.5f)
            .Bone("roof", "walls", 0f, 2.1f)
            .Bone("rubble", "root", 0f, 0.85f)
            .Picture("rubble", "rubble", BossSceneArt.Rubble(island))
            .Picture("walls", "walls", BossSceneArt.HouseWalls(island))
            .Picture("roof", "roof", BossSceneArt.HouseRoof(island));
        // The null key keeps the heap out of sight while the house stands. The walls end on their
        // starting scale, so the breathing repeats smoothly.
        rig.Animation(Idle, 1.6f)
            .Show("rubble", 0f, null)
            .Scale("walls", 0f, 1f, 1f).Scale("walls", 0.8f, 1.02f, 0.98f).Scale("walls", 1.6f, 1f, 1f);
        // The roof pops off and tumbles away, the walls wobble, squash and vanish into the heap.
        rig.Animation(Broken, 1.2f)
            .Show("rubble", 0f, null).Show("rubble", 0.5f, "rubble")
            .Move("roof", 0f, 0f, 0f).Move("roof", 0.4f, 1.5f, 2.5f).Move("roof", 1f, 4f, -3f)
            .Turn("roof", 0f, 0f).Turn("roof", 1f, -140f)
            .Tint("roof", 0.8f, Color.White).Tint("roof", 1f, new Color(1f, 1f, 1f, 0f))
            .Turn("walls", 0f, 0f).Turn("walls", 0.15f, 8f).Turn("walls", 0.3f, -8f).Turn("walls", 0.45f, 0f)
            .Scale("walls", 0f, 1f, 1f).Scale("walls", 0.3f, 1.1f, 0.9f).Scale("walls", 0.6f, 1.2f, 0.1f)
            .Tint("walls", 0.45f, Color.White).Tint("walls", 0.6f, new Color(1f, 1f, 1f, 0f))
            .Scale("rubble", 0.5f, 0.6f, 0.4f).Scale("rubble", 0.8f, 1.08f, 1.1f).Scale("rubble", 1.2f, 1f, 1f);
        return rig;
    }

    private static Rig MakeShell()
    {
        var rig = new Rig(Shell, defaultMix: 0f)
            .Bone("root")
            .Bone("shell", "root")
            .Picture("shell", "shell", BossSceneArt.BigShell());
        // Only the scale is keyed, so the shell pulses and does not turn. First and last keys are
        // equal, which lets the short cycle repeat without a jerk.
        rig.Animation(Spin, 0.3f)
            .Scale("shell", 0f, 1f, 1f).Scale("shell", 0.15f, 1.12f, 0.9f).Scale("shell", 0.3f, 1f, 1f);
        return rig;
    }

    private static Rig MakeBlast()
    {
        var rig = new Rig(Blast, defaultMix: 0f)
            .Bone("root")
            .Bone("bang", "root")
            .Bone("smoke_left", "root", -1.2f, 0.3f)
            .Bone("smoke_right", "root", 1.3f, 0.6f)
            .Bone("smoke_top", "root", 0.1f, 1.4f)
            .Picture("smoke_left", "smoke_left", MechaArt.Smoke())
            .Picture("smoke_right", "smoke_right", MechaArt.Smoke())
            .Picture("smoke_top", "smoke_top", MechaArt.Smoke())
            .Picture("bang", "bang", MechaArt.Bang(), scale: 1.6f);
        // The flash is gone at 0.7, half of the 1.4 length, and leaves the rest to the smoke. Its
        // scale keys work on top of the picture's own 1.6.
        RigAnimation bz = rig.Animation(Bz, 1.4f)
            .Scale("bang", 0f, 0.2f, 0.2f).Scale("bang", 0.15f, 1.3f, 1.3f).Scale("bang", 0.5f, 1.1f, 1.1f).Scale("bang", 0.7f, 1.4f, 1.4f)
            .Turn("bang", 0f, 0f).Turn("bang", 0.7f, 25f)
            .Tint("bang", 0.4f, Color.White).Tint("bang", 0.7f, new Color(1f, 1f, 1f, 0f));
        // The three puffs share one set of keys and differ only in drift. Each moves away from the
        // centre, the left one by -1.5 across and 0.8 up, while it grows and fades to nothing at
        // the very end.
        foreach ((string smoke, float dx, float dy) in new[] { ("smoke_left", -1.5f, 0.8f), ("smoke_right", 1.6f, 1f), ("smoke_top", 0.2f, 2f) })
        {
            bz.Scale(smoke, 0f, 0.3f, 0.3f).Scale(smoke, 0.6f, 1.6f, 1.6f).Scale(smoke, 1.4f, 2f, 2f)
                .Move(smoke, 0f, 0f, 0f).Move(smoke, 1.4f, dx, dy)
                .Tint(smoke, 0f, new Color(1f, 1f, 1f, 0.9f)).Tint(smoke, 1.4f, new Color(1f, 1f, 1f, 0f));
        }
        return rig;
    }
}
