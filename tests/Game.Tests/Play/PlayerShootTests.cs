/*
 * Plays the robot's shot in a simulated level and reads the outcome from animation tracks, played
 * sounds and the children of the bullet parent. The constructor sets up a level in the start state
 * with a controller, a shoot button, a bullet parent and a boss; each test then gets a robot from
 * the rig and calls TryShoot. Time is moved on through the rig's Seconds and Steps, so the wait
 * between shots, the wind-up and the flight can be checked at chosen moments. Tests that follow a
 * bullet must give the robot a bullet template before it shoots.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play;

/// <summary>The robot's shot at the boss: when it may shoot, its pose, and the bullet's flight through the boss's hit point.</summary>
public class PlayerShootTests
{
    /// <summary>
    /// Field initializers run in textual order before the constructor body, so the rig exists
    /// before the button, the bullet parent and the level objects are created.
    /// </summary>
    private readonly PlayRig m_rig = new();
    private readonly LevelManagerLoadLevel m_level;
    private readonly PlayerControllerNew m_controller;
    private readonly GameObject m_shootButton = new("ShootButton");
    private readonly Boss_Base m_boss;
    private readonly GameObject m_bulletParent = new("BulletParent");

    public PlayerShootTests()
    {
        m_level = PlayRig.Level(LevelState.start);
        m_controller = m_level.GameObject.Add<PlayerControllerNew>();
        m_controller.shootButton = m_shootButton;
        m_level.playerController = m_controller;
        m_level.bulletParent = m_bulletParent;
        var bossObject = new GameObject("Boss");
        bossObject.Transform.Position = new Vector3(14f, 0f, 0f);
        m_boss = bossObject.Add<Boss_Base>();
        m_boss.beAttackedPos = new GameObject("BeAttacked", bossObject.Transform).Transform;
        // With the boss at (14, 0, 0), the hit point lies at (14, 4, 0). That is well above a
        // robot placed at y 0.3, so a bullet fired level would fail the aim check.
        m_boss.beAttackedPos.LocalPosition = new Vector3(0f, 4f, 0f);
        m_level.boss = m_boss;
        PlayRig.Box("Flat", -10f, 600f, 0f);
    }

    public enum Gate
    {
        Open,
        NoBoss,
        BossDestroyed,
        ButtonHidden,
        ButtonParentHidden,
        NoButton,
    }

    [Theory]
    [InlineData(Gate.Open, true)]
    [InlineData(Gate.NoBoss, false)]
    [InlineData(Gate.BossDestroyed, false)]
    [InlineData(Gate.ButtonHidden, false)]
    [InlineData(Gate.ButtonParentHidden, false)]
    [InlineData(Gate.NoButton, false)]
    public void A_shot_starts_only_with_the_shoot_button_shown_and_a_boss_to_aim_at(Gate gate, bool shoots)
    {
        PlayerRoleNew role = m_rig.Ready(new Vector2(0f, 0.3f));
        switch (gate)
        {
            case Gate.NoBoss:
                m_level.boss = null;
                break;
            case Gate.BossDestroyed:
                // This case does not clear m_level.boss itself, so it differs from NoBoss: a plain
                // null test on the reference may not be enough to refuse the shot.
                EngineObject.DestroyImmediate(m_boss.GameObject);
                break;
            case Gate.ButtonHidden:
                m_shootButton.SetActive(false);
                break;
            case Gate.ButtonParentHidden:
                var parent = new GameObject("Corner");
                // The button's own active flag stays set and only its parent is switched off, so a
                // gate that read just the button's own flag would let this shot through.
                m_shootButton.Transform.SetParent(parent.Transform);
                parent.SetActive(false);
                break;
            case Gate.NoButton:
                m_controller.shootButton = null;
                break;
        }

        Assert.Equal(shoots, role.TryShoot());

        // For a refused shot, an empty track 1 yields null through the ?. operator, which matches
        // the expected null name.
        Assert.Equal(shoots ? PlayerRoleNew.AnimAttack : null, role.skeletonAnimation!.AnimationState!.GetCurrent(1)?.AnimationName);
        // The predicate accepts any clip of the ReactionVoice group, so the count does not depend
        // on which voice was played.
        Assert.Equal(shoots ? 1 : 0, m_rig.Sound.PlayedClips.Count(AudioNames.ReactionVoice.Contains));
    }

    [Fact]
    public void A_shot_within_two_seconds_of_the_last_does_nothing_and_one_after_them_shoots()
    {
        PlayerRoleNew role = m_rig.Ready(new Vector2(0f, 0.3f));
        Assert.True(role.TryShoot());
        m_rig.Seconds(1.9f);

        Assert.False(role.TryShoot());
        Assert.Equal(1, m_rig.Sound.PlayedClips.Count(AudioNames.ReactionVoice.Contains));

        // Now 1.9 + 0.2 = 2.1 s have passed since the first shot. The refused try at 1.9 s must
        // not restart the wait, or this one would come only 0.2 s into it and fail.
        m_rig.Seconds(0.2f);
        Assert.True(role.TryShoot());
    }

    [Fact]
    public void The_shot_poses_the_robot_on_two_tracks_and_blends_both_out()
    {
        PlayerRoleNew role = m_rig.Ready(new Vector2(0f, 0.3f));

        role.TryShoot();

        var state = role.skeletonAnimation!.AnimationState!;
        Assert.Equal((PlayerRoleNew.AnimAttack, false), (state.GetCurrent(1)!.AnimationName, state.GetCurrent(1)!.Loop));
        Assert.Equal((PlayerRoleNew.AnimControlled, true), (state.GetCurrent(2)!.AnimationName, state.GetCurrent(2)!.Loop));
        m_rig.Seconds(1.5f);
        // A track that has blended out may hold nothing or an empty animation, and either is
        // accepted.
        Assert.True(state.GetCurrent(1) is null or { IsEmpty: true });
        Assert.True(state.GetCurrent(2) is null or { IsEmpty: true });
    }

    [Fact]
    public void After_the_wind_up_the_bullet_leaves_the_muzzle_toward_the_boss_flies_through_it_and_is_removed()
    {
        PlayerRoleNew role = m_rig.Ready(new Vector2(0f, 0.3f));
        role.prefab_PlayerBullet = BulletTemplate(speed: 20f);

        role.TryShoot();
        // Brackets the moment of release: no bullet may exist 0.4 s after the shot, and one must
        // exist 0.12 s later, at 0.52 s.
        m_rig.Seconds(0.4f);
        Assert.Empty(m_bulletParent.Transform.Children);
        m_rig.Seconds(0.12f);

        Assert.Equal(1, m_rig.Sound.PlayedClips.Count(AudioNames.CarLaunch.Contains));
        BulletNew_Player_Base bullet = Assert.Single(m_bulletParent.GetAllInChildren<BulletNew_Player_Base>());
        Transform move = bullet.moveTrans!;
        Assert.True(move.GameObject.ActiveSelf);
        Vector3 toBoss = m_boss.beAttackedPos!.Position - move.Position;
        // For unit vectors the dot product is the cosine of the angle between them, so a value
        // above 0.99 allows an error of about 8 degrees.
        Assert.True(Vector3.Dot(Vector3.Normalize(toBoss), move.Right) > 0.99f);

        bool passed = false;
        // The position is sampled before each step and latched with |=, so one sample beyond the
        // hit point is enough. The limit of 200 steps ends the loop if the moving part is never
        // hidden, and the check after it then fails.
        for (int i = 0; i < 200 && move.GameObject.ActiveSelf; i++)
        {
            passed |= move.Position.X > m_boss.beAttackedPos.Position.X;
            m_rig.Steps(1);
        }
        Assert.True(passed);
        Assert.False(move.GameObject.ActiveSelf);
        // Hiding and removal are separate stages: the moving part has only gone inactive so far,
        // and must no longer exist after a further 3.1 s.
        m_rig.Seconds(3.1f);
        Assert.False(EngineObject.Exists(move.GameObject));
    }

    [Fact]
    public void A_boss_gone_during_the_wind_up_gets_no_bullet()
    {
        PlayerRoleNew role = m_rig.Ready(new Vector2(0f, 0.3f));
        role.prefab_PlayerBullet = BulletTemplate(speed: 20f);

        Assert.True(role.TryShoot());
        // At 0.2 s the shot is still winding up. The 0.5 s after the boss is destroyed bring the
        // total to 0.7 s, past the time by which a bullet would have appeared.
        m_rig.Seconds(0.2f);
        EngineObject.Destroy(m_boss.GameObject);
        m_rig.Seconds(0.5f);

        Assert.Empty(m_bulletParent.Transform.Children);
        Assert.Equal(0, m_rig.Sound.PlayedClips.Count(AudioNames.CarLaunch.Contains));
        // An exception during the release could also leave the bullet parent empty, so the log is
        // checked to rule that out.
        Assert.Empty(m_rig.Host.Log.OfKind(LogKind.Exception));
    }

    /// <summary>A shot: its moving part hidden until it is fired.</summary>
    private static GameObject BulletTemplate(float speed)
    {
        GameObject root = GameObject.CreateTemplate("PlayerBullet");
        BulletNew_Player_Base bullet = root.Add<BulletNew_Player_Base>();
        var move = new GameObject("Move", root.Transform);
        // Starts inactive, so that finding it active after the wind-up proves that firing switched
        // it on.
        move.SetActive(false);
        bullet.moveTrans = move.Transform;
        bullet.moveSpeed = speed;
        return root;
    }
}
