/*
 * Builds three small rigs: a flame, a burst of sparks and a column of smoke. Register puts the
 * pictures in place first, then hands over one maker per rig name; each maker lays bones under a
 * root, hangs pictures on them and keys the animations. Flame and sparks use the same two
 * animation names and durations, a flare whose closing pose opens the flicker loop, while the
 * smoke has a single loop built from staggered puffs.
 */
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Story;

namespace RoboIslands.Content;

/// <summary>
/// The effects of the lights going out: the fire and the sparks flare up once ("huo_hua1") and then flicker on
/// ("huo_hua2"); the smoke ("huo_hua4") sends puff after puff up into the night.
/// </summary>
internal static class SnowField7FinaleRigs
{
    public const string Fire = "SnowField7Fire";
    public const string Flash = "SnowField7Flash";
    public const string Smoke = "SnowField7Smoke";

    /// <summary>
    /// The closing keys of the flare follow this value, but the peaks are fixed at 0.25 for the
    /// flame and 0.2 for the sparks, so keep it above 0.25 or the keys fall out of order.
    /// </summary>
    public const float FlareDuration = 0.5f;
    public const float FlickerDuration = 0.6f;
    public const float SmokeDuration = 2.4f;
    public const int Puffs = 3;

    public static void Register()
    {
        SnowField7FinaleArt.Register();
        Rig.Register(Fire, MakeFire);
        Rig.Register(Flash, MakeFlash);
        Rig.Register(Smoke, MakeSmoke);
    }

    private static Rig MakeFire()
    {
        var rig = new Rig(Fire, defaultMix: 0f)
            .Bone("root")
            .Bone("flame", "root")
            .Picture("flame", "flame", SnowField7FinaleArt.Fire(), 0f, 1.1f);
        // Overshoots, then settles at scale 1 with no turn, exactly where FireLoop begins; the mix
        // of 0 leaves no blend to cover a mismatch.
        rig.Animation(SnowField7Node10.FireStart, FlareDuration)
            .Scale("flame", 0f, 0.1f, 0.1f).Scale("flame", 0.25f, 1.35f, 1.45f).Scale("flame", FlareDuration, 1f, 1f)
            .Turn("flame", 0f, 0f).Tint("flame", 0f, Color.White);
        // Width and height move against each other (1.06 by 0.92, then 0.95 by 1.12), and the last
        // keys equal the first so the loop closes.
        rig.Animation(SnowField7Node10.FireLoop, FlickerDuration)
            .Scale("flame", 0f, 1f, 1f).Scale("flame", 0.15f, 1.06f, 0.92f).Scale("flame", 0.3f, 0.95f, 1.12f).Scale("flame", 0.45f, 1.04f, 0.96f).Scale("flame", FlickerDuration, 1f, 1f)
            .Turn("flame", 0f, 0f).Turn("flame", 0.2f, 3f).Turn("flame", 0.4f, -3f).Turn("flame", FlickerDuration, 0f)
            .Tint("flame", 0f, Color.White);
        return rig;
    }

    private static Rig MakeFlash()
    {
        var rig = new Rig(Flash, defaultMix: 0f)
            .Bone("root")
            .Bone("sparks", "root")
            .Picture("sparks", "sparks", SnowField7FinaleArt.Sparks());
        // Ends at scale 0.8, turn 40 and alpha 0.7, which FireLoop repeats as its first keys;
        // change both together.
        rig.Animation(SnowField7Node10.FireStart, FlareDuration)
            .Scale("sparks", 0f, 0.2f, 0.2f).Scale("sparks", 0.2f, 2f, 2f).Scale("sparks", FlareDuration, 0.8f, 0.8f)
            .Turn("sparks", 0f, 0f).Turn("sparks", FlareDuration, 40f)
            .Tint("sparks", 0f, Color.White).Tint("sparks", FlareDuration, Color.White.WithAlpha(0.7f));
        // Twinkles: small and half clear, then a bright pop, round and round.
        rig.Animation(SnowField7Node10.FireLoop, FlickerDuration)
            .Scale("sparks", 0f, 0.8f, 0.8f).Scale("sparks", 0.2f, 1.1f, 1.1f).Scale("sparks", FlickerDuration, 0.8f, 0.8f)
            .Turn("sparks", 0f, 40f).Turn("sparks", FlickerDuration, 100f)
            .Tint("sparks", 0f, Color.White.WithAlpha(0.7f)).Tint("sparks", 0.2f, Color.White).Tint("sparks", FlickerDuration, Color.White.WithAlpha(0.7f));
        return rig;
    }

    /// <summary>Three puffs, each rising, swelling and fading over the loop, a third of it apart.</summary>
    private static Rig MakeSmoke()
    {
        var rig = new Rig(Smoke, defaultMix: 0f).Bone("root");
        for (int i = 0; i < Puffs; i++)
        {
            // Places the puffs at -0.25, 0 and 0.25; the fixed 1 centres the row for a count of
            // three.
            rig.Bone("puff" + i, "root", (i - 1) * 0.25f, 0.6f).Picture("puff" + i, "puff" + i, SnowField7FinaleArt.Puff());
        }
        RigAnimation loop = rig.Animation(SnowField7Node10.SmokeLoop, SmokeDuration);
        for (int i = 0; i < Puffs; i++)
        {
            string bone = "puff" + i;
            float start = i * SmokeDuration / Puffs;
            // Where the puff is at the loop's start and end, so it wraps without a jump.
            float wrap = 1f - start / SmokeDuration;
            if (start > 0f)
            {
                // Picks up a rise already under way: for puff 1, wrap is 1 - 0.8 / 2.4 = 2/3, so
                // at time 0 it is at height 2, scale about 1.17 and alpha 1/3.
                loop.Move(bone, 0f, wrap * 0.3f, wrap * 3f).Scale(bone, 0f, 0.5f + wrap, 0.5f + wrap).Tint(bone, 0f, Color.White.WithAlpha(1f - wrap));
                // The top pose needs its own key just before the restart, so the puff is fully
                // clear when it drops back to the bottom.
                loop.Move(bone, start - 0.001f, 0.3f, 3f).Scale(bone, start - 0.001f, 1.5f, 1.5f).Tint(bone, start - 0.001f, Color.White.WithAlpha(0f));
            }
            loop.Move(bone, start, 0f, 0f).Scale(bone, start, 0.5f, 0.5f).Tint(bone, start, Color.White);
            float end = start + SmokeDuration - 0.001f;
            // Puff 0 finishes inside the loop, at 2.399. Puff 1 would finish at 3.199, so it is
            // cut at 2.4 with the same values it has at time 0.
            if (end <= SmokeDuration)
            {
                loop.Move(bone, end, 0.3f, 3f).Scale(bone, end, 1.5f, 1.5f).Tint(bone, end, Color.White.WithAlpha(0f));
            }
            else
            {
                loop.Move(bone, SmokeDuration, wrap * 0.3f, wrap * 3f).Scale(bone, SmokeDuration, 0.5f + wrap, 0.5f + wrap).Tint(bone, SmokeDuration, Color.White.WithAlpha(1f - wrap));
            }
        }
        return rig;
    }
}
