/*
 * Builds the skeletons of the level's enemies and traps in code: bones, the pictures hung on them,
 * and animations written as timed keys. Register first sets up EnemyArt, then hands Rig one
 * builder per name, and each builder returns a finished Rig. Most animations start and end on the
 * same pose, so they can repeat without a jump; the bursting bubble and the breaking ice end with
 * their pieces gone. Some animation names come from the gameplay classes that own them, so the rig
 * and the behaviour share one constant.
 */
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Objects;

namespace RoboIslands.Content;

/// <summary>
/// The skeletons of the level's enemies and traps, registered by name so other scenes can load them: the ladybug
/// bot ("idle", "crawl2"), the three turrets ("idle", "shoot", and "launch2" with its "launch" event), the soap bubble ("qipao-idle", "qipao-polie"), the
/// ice block ("animation": it cracks into four and falls apart) and the spark ring ("idle": it crackles).
/// </summary>
public static class EnemyRigs
{
    public const string Bug = "EnemyBug";
    public const string Bubble = "TrapBubble";
    public const string Ice = "TrapIce";
    public const string Spark = "TrapSpark";
    public const string Idle = "idle";
    public const string Shoot = "shoot";

    /// <summary>The first-generation turrets' shot: a wind-up, and its "launch" event where the shot leaves.</summary>
    public const string Launch2 = "launch2";
    public const string LaunchEvent = "launch";
    /// <summary>
    /// Also the time of the closing body and nose keys, so it has to stay above 0.35, the last
    /// fixed key before them.
    /// </summary>
    public const float Launch2Duration = 0.6f;
    /// <summary>
    /// Falls between the full breath at 0.25 and the puff at 0.35, so the event comes while the
    /// nose is swinging forward from 0.12 to -0.12. Move it together with those keys.
    /// </summary>
    public const float LaunchTime = 0.3f;

    /// <summary>How long the ice takes to break: well under the 3 s the block is kept after the tap.</summary>
    public const float IceBreakDuration = 0.8f;

    /// <summary>
    /// Indexed by turret kind, the same number given to EnemyArt.TurretNose and TurretBody. It
    /// needs at least EnemyArt.TurretKinds entries, in the order of those pictures.
    /// </summary>
    public static readonly string[] Turret = { "TurretBubble", "TurretElectric", "TurretIce" };

    /// <summary>Where each turret's nose is on its rig, and so where its shots start.</summary>
    public const float NoseX = -0.78f, NoseY = 1.0f;

    public static void Register()
    {
        EnemyArt.Register();
        Rig.Register(Bug, MakeBug);
        for (int kind = 0; kind < EnemyArt.TurretKinds; kind++)
        {
            // The lambda captures a variable, not its value, and a for loop has a single counter.
            // Without this copy, a builder run after the loop would see the final count instead of
            // its own kind.
            int k = kind;
            Rig.Register(Turret[kind], () => MakeTurret(k));
        }
        Rig.Register(Bubble, MakeBubble);
        Rig.Register(Ice, MakeIce);
        Rig.Register(Spark, MakeSpark);
    }

    private static Rig MakeBug()
    {
        var rig = new Rig(Bug, defaultMix: 0.1f).Bone("root");
        // The feet stand at x = -0.45, 0 and 0.45.
        for (int i = 0; i < 3; i++)
        {
            rig.Bone("foot" + i, "root", -0.45f + i * 0.45f, 0.12f).Picture("foot" + i, "foot" + i, EnemyArt.BugFoot());
        }
        rig.Bone("body", "root", 0f, 0.72f).Picture("body", "body", EnemyArt.BugBody());
        rig.Animation(Idle, 1.2f).Scale("body", 0f, 1f, 1f).Scale("body", 0.6f, 1.04f, 0.96f).Scale("body", 1.2f, 1f, 1f);
        // The body bobs twice per cycle, at 0.1 and 0.3, once for each swap of the feet added
        // below.
        RigAnimation crawl = rig.Animation(EnemyNew_AutoMoveLeft.AnimCrawl, 0.4f)
            .Move("body", 0f, 0f, 0f).Move("body", 0.1f, 0f, 0.06f).Move("body", 0.2f, 0f, 0f).Move("body", 0.3f, 0f, 0.06f).Move("body", 0.4f, 0f, 0f);
        for (int i = 0; i < 3; i++)
        {
            // Neighbouring feet step in turn: feet 0 and 2 start raised at 0.1 and foot 1 on the
            // ground. At 0.2 the value 0.1 - up swaps them, and at 0.4 they are back where they
            // began.
            float up = i % 2 == 0 ? 0.1f : 0f;
            crawl.Move("foot" + i, 0f, 0f, up).Move("foot" + i, 0.2f, 0f, 0.1f - up).Move("foot" + i, 0.4f, 0f, up);
        }
        return rig;
    }

    private static Rig MakeTurret(int kind)
    {
        // The nose bone sits 0.3 behind the muzzle point, at x = -0.78 + 0.3 = -0.48. The turret
        // faces left, so a positive x move pulls the nose back and a negative one pushes it out.
        var rig = new Rig(Turret[kind], defaultMix: 0f)
            .Bone("root")
            .Bone("nose", "root", NoseX + 0.3f, NoseY)
            .Bone("body", "root", 0f, 0.95f)
            .Picture("nose", "nose", EnemyArt.TurretNose(kind))
            .Picture("body", "body", EnemyArt.TurretBody(kind));
        rig.Animation(Idle, 1.6f)
            .Scale("body", 0f, 1f, 1f).Scale("body", 0.8f, 0.97f, 1.03f).Scale("body", 1.6f, 1f, 1f)
            .Move("nose", 0f, 0f, 0f).Move("nose", 0.8f, 0f, 0.03f).Move("nose", 1.6f, 0f, 0f);
        // The nose recoils 0.2 by 0.08 s, overshoots forward by 0.05 at 0.3 s and then settles,
        // while the body squashes and springs back.
        rig.Animation(Shoot, 0.5f)
            .Scale("body", 0f, 1f, 1f).Scale("body", 0.1f, 1.12f, 0.88f).Scale("body", 0.25f, 0.95f, 1.05f).Scale("body", 0.5f, 1f, 1f)
            .Move("nose", 0f, 0f, 0f).Move("nose", 0.08f, 0.2f, 0f).Move("nose", 0.3f, -0.05f, 0f).Move("nose", 0.5f, 0f, 0f);
        // A deep breath in, then a puff out as the shot leaves, back to rest at the end.
        rig.Animation(Launch2, Launch2Duration)
            .Scale("body", 0f, 1f, 1f).Scale("body", 0.25f, 0.9f, 1.12f).Scale("body", 0.35f, 1.15f, 0.88f).Scale("body", Launch2Duration, 1f, 1f)
            .Move("nose", 0f, 0f, 0f).Move("nose", 0.25f, 0.12f, 0f).Move("nose", 0.35f, -0.12f, 0f).Move("nose", Launch2Duration, 0f, 0f)
            .Event(LaunchEvent, LaunchTime);
        return rig;
    }

    private static Rig MakeBubble()
    {
        var rig = new Rig(Bubble, defaultMix: 0f)
            .Bone("root")
            .Bone("drops", "root")
            .Picture("bubble", "root", EnemyArt.BubbleTrap())
            .Picture("drop0", "drops", EnemyArt.BubbleDrop(), -0.5f, 0.4f)
            .Picture("drop1", "drops", EnemyArt.BubbleDrop(), 0.55f, 0.1f)
            .Picture("drop2", "drops", EnemyArt.BubbleDrop(), 0f, -0.6f);
        // The drops are part of the rig from the start, so the idle has to hide them itself.
        rig.Animation(BubbleNew.AnimIdle, 1f)
            .Scale("root", 0f, 1f, 1f).Scale("root", 0.5f, 1.05f, 0.95f).Scale("root", 1f, 1f, 1f)
            .Show("drop0", 0f, null).Show("drop1", 0f, null).Show("drop2", 0f, null);
        // The bubble swells to 1.3, and at 0.15 s it is swapped for the drops. Scaling their
        // shared bone to 1.8 spreads them without separate moves: drop0 goes from (-0.5, 0.4) to
        // (-0.9, 0.72) in root space. They fade meanwhile and are hidden at 0.5.
        rig.Animation(BubbleNew.AnimBurst, 0.5f)
            .Scale("root", 0f, 1f, 1f).Scale("root", 0.15f, 1.3f, 1.3f)
            .Show("bubble", 0.15f, null)
            .Show("drop0", 0.15f, "drop0").Show("drop1", 0.15f, "drop1").Show("drop2", 0.15f, "drop2")
            .Scale("drops", 0.15f, 1f, 1f).Scale("drops", 0.5f, 1.8f, 1.8f)
            .Tint("drop0", 0.15f, Color.White).Tint("drop0", 0.5f, Color.White.WithAlpha(0f))
            .Tint("drop1", 0.15f, Color.White).Tint("drop1", 0.5f, Color.White.WithAlpha(0f))
            .Tint("drop2", 0.15f, Color.White).Tint("drop2", 0.5f, Color.White.WithAlpha(0f))
            .Show("drop0", 0.5f, null).Show("drop1", 0.5f, null).Show("drop2", 0.5f, null);
        return rig;
    }

    private static Rig MakeIce()
    {
        var rig = new Rig(Ice, defaultMix: 0f).Bone("root").Picture("block", "root", EnemyArt.IceBlock());
        // Kept in a variable so the loop below can add each shard's keys to it. The block
        // disappears at 0.12, the moment the shards appear, so there is no gap between them.
        RigAnimation crack = rig.Animation(Click_Ice.AnimBreak, IceBreakDuration)
            .Show("block", 0f, "block").Scale("root", 0f, 1f, 1f).Scale("root", 0.1f, 1.06f, 1.06f).Show("block", 0.12f, null);
        for (int i = 0; i < 4; i++)
        {
            // Shards 0 to 3 are top left, top right, bottom left and bottom right, and
            // EnemyArt.IceShard has to use the same order. Each flies outward and drops by 0.3:
            // the top pair ends at y = 0.2 - 0.3 = -0.1, the bottom pair at -0.5. The left ones
            // turn by 40 and the right ones by -40.
            float sx = i % 2 == 1 ? 1f : -1f;
            float sy = i < 2 ? 1f : -1f;
            string bone = "shard" + i;
            rig.Bone(bone, "root").Picture(bone, bone, EnemyArt.IceShard(i), sx * 0.12f, sy * 0.115f);
            crack.Show(bone, 0f, null).Show(bone, 0.12f, bone)
                .Move(bone, 0.12f, 0f, 0f).Move(bone, IceBreakDuration, sx * 0.25f, sy * 0.2f - 0.3f)
                .Turn(bone, 0.12f, 0f).Turn(bone, IceBreakDuration, sx * -40f)
                .Tint(bone, 0.4f, Color.White).Tint(bone, IceBreakDuration, Color.White.WithAlpha(0f));
        }
        return rig;
    }

    private static Rig MakeSpark()
    {
        // Both pictures share the slot "ring" and differ by key, so showing one replaces the
        // other. The swap at 0.12 is half of the 0.24 s cycle, giving each ring equal time.
        var rig = new Rig(Spark, defaultMix: 0f)
            .Bone("root")
            .Picture("ring", "root", EnemyArt.SparkRing(0), key: "ring0")
            .Picture("ring", "root", EnemyArt.SparkRing(1), key: "ring1");
        rig.Animation(Idle, 0.24f).Show("ring", 0f, "ring0").Show("ring", 0.12f, "ring1")
            .Scale("root", 0f, 1f, 1f).Scale("root", 0.12f, 1.04f, 1.04f).Scale("root", 0.24f, 1f, 1f);
        return rig;
    }
}
