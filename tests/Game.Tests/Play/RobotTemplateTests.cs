/*
 * Loads robot templates through Resources and checks that they are complete and that they move
 * alike. Ids reads the robot ids from App.Data, and Template turns one id into its PlayerRoleNew,
 * which the tests inspect without spawning it or stepping a frame. MovementOf packs the values
 * that must match into one string, so two robots are compared with a single equality. Content has
 * to be registered before an id or a template is read. The last test looks at the collision layers
 * instead of the robots.
 */
using RoboIslands.Content;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play;

/// <summary>Every robot the game can spawn is complete, and every robot moves alike.</summary>
public class RobotTemplateTests
{
    private static readonly string[] RobotAnimations =
    {
        "9_run2", "6_tiao_luodi4", "huadong", "shangpo", "1_idle", "4_tiao_pingyi", "struggle", "4_tiao_fukong",
        "5_tiao_xialuo", "4_tiao_chixu", "damage", "attack4", "kongzhi",
    };

    private static readonly string[] Children = { "BloodBarParent", "HealAnimParent", "ShieldParent", "MagnetParent" };

    public RobotTemplateTests()
    {
        _ = new Host();
        GameContent.RegisterAll();
    }

    public static TheoryData<string> RobotIds() => new(Ids());

    /// <summary>
    /// Sets up its own host and content because xUnit asks for theory data through a static member,
    /// before the constructor has run. The id table is made of rows, which are flattened in row
    /// order; an id listed twice would stay in twice.
    /// </summary>
    private static string[] Ids()
    {
        _ = new Host();
        GameContent.RegisterAll();
        return App.Data.m_robotIds.SelectMany(row => row).ToArray();
    }

    private static PlayerRoleNew Template(string id)
    {
        GameObject? template = Resources.Load<GameObject>(RobotTemplates.Folder + id);
        Assert.NotNull(template);
        return template!.Get<PlayerRoleNew>()!;
    }

    [Theory]
    [MemberData(nameof(RobotIds))]
    public void A_robot_template_has_every_part_tagged_and_layered_for_play(string id)
    {
        PlayerRoleNew role = Template(id);
        GameObject root = role.GameObject;

        Assert.Equal((LevelNames.PlayerTag, Layers.Default), (root.Tag, root.Layer));
        Assert.Same(root, role.m_selfCollider!.GameObject);
        Assert.False(role.m_selfCollider.IsTrigger);
        Assert.Equal(RigidbodyType2D.Dynamic, role.selfRigid!.BodyType);
        foreach (object? part in new object?[]
        {
            role.trans_CameraFollow, role.beAimedTrans, role.trans_BubblePos, role.trans_ElectricPos, role.trans_IcePos,
            role.particle_Land_Left, role.particle_Land_Right, role.m_particleSlide, role.m_skeletonJump,
            role.trans_detectGroundRay, role.skeletonAnimation, role.m_driverSkeleton,
        })
        {
            Assert.NotNull(part);
        }
        Assert.NotEmpty(role.trans_detectEnemyRays);
        Assert.All(role.trans_detectEnemyRays, Assert.NotNull);
        Assert.All(Children, name => Assert.NotNull(root.Transform.Find(name)));
        Assert.False(role.m_skeletonJump!.GameObject.ActiveSelf);

        SkeletonData robot = role.skeletonAnimation!.SkeletonData!;
        // An empty problem list is the pass. The required animations are the fixed names plus the
        // four that this robot's own fields name, so those four may differ between robots as long
        // as the skeleton has them.
        Assert.Empty(SkeletonDataCheck.Problems(robot, new SkeletonUsage(
            Animations: RobotAnimations.Concat(new[] { role.m_strRun, role.m_strLuoDi, role.m_strSlide, role.m_strClimb }).ToArray(),
            Events: new[] { PlayerRoleNew.FootstepEvent },
            Skins: new[] { role.skeletonAnimation.InitialSkinName! },
            Bones: new[] { role.m_bone })));
        Assert.Empty(SkeletonDataCheck.Problems(role.m_driverSkeleton!.SkeletonData!, new SkeletonUsage(Animations: new[] { "1_idle", "16_command" })));
        Assert.Empty(SkeletonDataCheck.Problems(role.m_skeletonJump.SkeletonData!, new SkeletonUsage(Animations: new[] { "xg" })));
    }

    /// <summary>What a robot change or a boss fight relies on being the same on every robot.</summary>
    private static string MovementOf(PlayerRoleNew r)
    {
        var collider = (PolygonCollider2D)r.m_selfCollider!;
        // The rays and collider points are joined one by one, because the default text of an array
        // or list is its type name and would match even when the contents differ. A value missing
        // from this list can differ between robots unnoticed; m_needClimb is not in it, and the
        // test below requires robots that differ in it.
        return string.Join("|",
            r.moveVelocity_horizontal_init, r.times_jump_total, r.force_jump, r.gravity_jumpUp, r.gravity_jumpDown,
            r.moveVelocity_vertical_max, r.trans_detectGroundRay!.LocalPosition, r.distance_detectGround,
            string.Join(";", r.trans_detectEnemyRays.Select(t => t.LocalPosition)), r.distance_detectEnemy,
            string.Join(";", collider.Points), collider.Offset, collider.Friction, r.selfRigid!.Mass, r.selfRigid.GravityScale,
            r.m_slideEnterTime, r.m_slideExitTime, r.m_climbEnterTime, r.m_climbExitTime);
    }

    [Fact]
    public void All_twenty_robots_share_one_set_of_movement_values_and_one_collider()
    {
        string[] ids = Ids();
        Assert.Equal(20, ids.Distinct().Count());

        string first = MovementOf(Template(ids[0]));
        Assert.All(ids, id => Assert.Equal(first, MovementOf(Template(id))));
        Assert.Contains(ids, id => Template(id).m_needClimb);
        Assert.Contains(ids, id => !Template(id).m_needClimb);
        Assert.Equal(20, ids.Select(id => Template(id).skeletonAnimation!.InitialSkinName).Distinct().Count());
    }

    [Fact]
    public void The_level_layers_are_named_and_knocked_out_objects_meet_only_the_ground()
    {
        int ground = Layers.NameToLayer(LevelNames.GroundLayer);
        int onlyWithGround = Layers.NameToLayer(LevelNames.OnlyWithGroundLayer);
        int[] layers = { ground, Layers.NameToLayer(LevelNames.EnemyLayer), Layers.NameToLayer(LevelNames.ButtonLayer), onlyWithGround };

        Assert.All(layers, l => Assert.InRange(l, 8, 31));
        Assert.Equal(4, layers.Distinct().Count());
        // A collision mask has one bit per layer, so equality with a single bit means contact with
        // the ground and with no other layer. A ground layer of 8, for example, would give 256.
        Assert.Equal(1 << ground, Physics2D.GetLayerCollisionMask(onlyWithGround));
        Assert.False(Physics2D.GetIgnoreLayerCollision(ground, Layers.Default));

        // The ground number was read before this call and must be the same after it, or masks
        // already built from it would point at another layer.
        PlayLayers.Ensure();
        Assert.Equal(ground, Layers.NameToLayer(LevelNames.GroundLayer));
    }
}
