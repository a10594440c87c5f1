/*
 * Checks the launcher that fires one prepared shot when the robot enters its trigger.
 * EnemyRig.Piece builds a layout piece from a Json_EditPrefab record, and the tests then call
 * OnPlayerEnter themselves instead of letting the robot run there. They look at which shot becomes
 * active and moves, at the spent trigger, at the launch direction and at the shot's life. The last
 * test covers how records reach walking bots and turrets.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Objects;

/// <summary>The launcher of a shot placed in the layout: which shot, which way, and when it launches nothing.</summary>
public class ShowBulletTests
{
    private readonly EnemyRig m_rig = new();

    /// <summary>
    /// The last number is the index of the launched shot in the order bubble, spark, ice. With -1
    /// no index matches, so the three shots must stay inactive, still and at speed 0.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 0)]
    [InlineData(true, true, true, 0)]
    [InlineData(false, true, true, 1)]
    [InlineData(false, false, true, 2)]
    [InlineData(false, false, false, -1)]
    public void The_first_flag_set_picks_the_shot_bubble_before_spark_before_ice(bool bubble, bool elec, bool frozen, int launched)
    {
        EditPrefab_ShowBullet piece = EnemyRig.Piece<EditPrefab_ShowBullet>(EnemyTemplates.ShowBullet, 20f,
            new Json_EditPrefab { bulletSpeed = 5, useBubble = bubble, useElec = elec, useFrozen = frozen, triggerX = 8, triggerY = 1 });
        Interaction_ShowBullet launcher = piece.m_showBullet!;
        // The trigger stands at the record's own coordinates, not relative to the piece at 20.
        Assert.Equal(new Vector3(8f, 1f, 0f), launcher.Transform.Position);
        GameObject[] shots = { launcher.m_bubbleBullet!, launcher.m_elecBullet!, launcher.m_frozenBullet! };
        PlayerRoleNew role = PlayRigSpawn();

        launcher.OnPlayerEnter(role);

        // Entering spends the trigger even in the row where no flag is set.
        Assert.False(launcher.m_isFirst);
        Assert.False(launcher.m_selfCollider!.Enabled);
        for (int i = 0; i < shots.Length; i++)
        {
            BulletNew_Base shot = shots[i].Get<BulletNew_Base>()!;
            Assert.Equal(i == launched, shots[i].ActiveSelf);
            Assert.Equal(i == launched, shot.canMove);
            Assert.Equal(i == launched ? 5f : 0f, shot.moveSpeed);
        }
    }

    [Fact]
    public void A_chosen_object_without_a_shot_on_it_spends_the_trigger_and_launches_nothing()
    {
        EditPrefab_ShowBullet piece = EnemyRig.Piece<EditPrefab_ShowBullet>(EnemyTemplates.ShowBullet, 20f);
        Interaction_ShowBullet launcher = piece.m_showBullet!;
        // Inactive from the start, so the last check proves that the launcher did not switch on an
        // object without a shot.
        var empty = new GameObject("NotAShot");
        empty.SetActive(false);
        launcher.m_bubbleBullet = empty;
        launcher.m_isBubble = true;

        launcher.OnPlayerEnter(PlayRigSpawn());

        Assert.False(launcher.m_isFirst);
        Assert.False(empty.ActiveSelf);
    }

    /// <summary>
    /// Just the x part changes sign: at 30 degrees the right axis (0.866, 0.5) gives (-0.866, 0.5),
    /// and at 180 degrees (-1, 0) gives (1, 0).
    /// </summary>
    [Theory]
    [InlineData(0f, -1f, 0f)]
    [InlineData(30f, -0.866f, 0.5f)]
    [InlineData(180f, 1f, 0f)]
    public void The_shot_flies_along_the_triggers_right_axis_mirrored(float degrees, float x, float y)
    {
        float a = degrees * MathF.PI / 180f;
        Vector3 dir = Interaction_ShowBullet.LaunchDirection(new Vector3(MathF.Cos(a), MathF.Sin(a), 0f));
        Assert.Equal(x, dir.X, 3);
        Assert.Equal(y, dir.Y, 3);
        Assert.Equal(1f, dir.Length(), 4);
    }

    [Fact]
    public void A_launched_shot_has_no_lifetime_of_its_own()
    {
        EditPrefab_ShowBullet piece = EnemyRig.Piece<EditPrefab_ShowBullet>(EnemyTemplates.ShowBullet, 200f,
            new Json_EditPrefab { bulletSpeed = 1, useElec = true, triggerX = 100 });
        GameObject shot = piece.m_showBullet!.m_elecBullet!;
        piece.m_showBullet.OnPlayerEnter(PlayRigSpawn());

        // Twelve seconds is longer than the ten after which a turret's shot is gone in
        // TurretTests, so a lifetime of that kind would show here. At speed 1 the shot has also
        // moved well past 199.
        m_rig.Play.Seconds(12f);

        Assert.True(EngineObject.Exists(shot));
        Assert.True(shot.Transform.Position.X < 199f);
    }

    [Fact]
    public void A_walking_bot_piece_gives_its_record_to_the_bot_and_a_turret_piece_to_its_turret()
    {
        EditPrefab_MoveLeftRobot bug = EnemyRig.Piece<EditPrefab_MoveLeftRobot>(EnemyTemplates.Bug, 10f,
            new Json_EditPrefab { moveSpeedX = 2.5, animScale = 1.5 });
        EditPrefab_Turret turret = EnemyRig.Piece<EditPrefab_Turret>(EnemyTemplates.Turret[0], 30f,
            new Json_EditPrefab { bulletSpeed = 9, shootCooldown = 2, triggerX = 12, triggerY = 3 });

        // 2.5 and 1.5 are exact in binary, so the record's values can be compared without a
        // tolerance after becoming floats.
        Assert.Equal((2.5f, 1.5f), (bug._enemy!.moveSpeedX, bug._enemy.animScale));
        Assert.Equal((9f, 2f), (turret._turret!.bulletSpeed, turret._turret.cd_shoot));
        Assert.Equal(new Vector3(12f, 3f, 0f), turret.trans_Trigger!.Position);
        Assert.False(turret.trans_Board_Trigger!.GameObject.ActiveSelf);
        Assert.False(turret.Enabled);
    }

    /// <summary>
    /// The robot just serves as the argument for OnPlayerEnter; it does not have to reach the
    /// trigger.
    /// </summary>
    private PlayerRoleNew PlayRigSpawn() => Play.PlayRig.Spawn(new Vector2(0f, 1f));
}
