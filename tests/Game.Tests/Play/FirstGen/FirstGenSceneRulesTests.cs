/*
 * Loads the first-generation scenes through LevelSceneRig and checks them as whole scenes. One
 * theory holds each scene to the same wiring rules: aim points, enemy parts, turret shots, the
 * manager's robot and the way back to the title. The other two tests play the demo and bridge
 * scenes step by step up to their outcome. Load must come first in each test, since the lookups
 * search the scene that is running, and the rig is disposed after each case.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play.Level;

namespace RoboIslands.Game.Tests.Play.FirstGen;

/// <summary>What every first-generation scene must hold, and the demo and bridge scenes played through.</summary>
public class FirstGenSceneRulesTests : IDisposable
{
    private readonly LevelSceneRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    /// <summary>
    /// Two steps follow the load, so the tests look at a scene whose objects have already run.
    /// </summary>
    private void Load(string scene)
    {
        SceneManager.LoadScene(scene);
        m_rig.Host.Step(LevelSceneRig.Step);
        m_rig.Host.Step(LevelSceneRig.Step);
    }

    /// <summary>
    /// The walk starts at the child's parent, so a transform does not count as below itself. That
    /// is what makes an enemy aiming at its own transform fail the rule.
    /// </summary>
    private static bool Below(Transform child, Transform parent)
    {
        for (Transform? t = child.Parent; t != null; t = t.Parent)
        {
            if (t == parent)
            {
                return true;
            }
        }
        return false;
    }

    [Theory]
    [InlineData(FirstGenLevelScene.Name)]
    [InlineData(FirstGenDemoScene.Name)]
    [InlineData(FirstGenBridgeScene.Name)]
    public void Every_enemy_aims_at_a_point_of_its_own_and_every_enemy_part_knows_its_enemy(string scene)
    {
        Load(scene);
        List<Enemy_Base> enemies = Finder.FindAll<Enemy_Base>();
        Assert.NotEmpty(enemies);
        Assert.All(enemies, e => Assert.True(e.beAttackPos != null && Below(e.beAttackPos, e.Transform), e.Name + " aims at itself"));

        int enemyLayer = Layers.NameToLayer(LevelNames.EnemyLayer);
        // A part counts only when tag and layer both say enemy. Inactive colliders are included,
        // so parts that are switched off at the start are held to the rule too.
        List<Collider2D> parts = Finder.FindAll<Collider2D>(includeInactive: true)
            .Where(c => c.GameObject.CompareTag(LevelNames.EnemyTag) && c.GameObject.Layer == enemyLayer).ToList();
        Assert.All(parts, c => Assert.NotNull(c.GameObject.GetInParent<Enemy_Base>()));

        // Assert.All passes on an empty list, so a scene without turrets satisfies this. Where
        // there is a turret, its shot must be an inactive object somewhere beneath it.
        Assert.All(Finder.FindAll<Turret_Base>(), t =>
        {
            Assert.NotNull(t.bulletPrefab);
            Assert.False(t.bulletPrefab!.ActiveSelf);
            Assert.True(Below(t.bulletPrefab.Transform, t.Transform), t.Name + "'s shot is not its own");
        });

        LevelManager_Base manager = GameObject.FindWithTag(LevelNames.LevelManagerTag)!.Get<LevelManager_Base>()!;
        Assert.Same(Finder.FindFirst<PlayerRole>(), manager.playerRole);
        Assert.NotNull(manager.GetAttackButton()!.Get<AttackButton>());
        Assert.Single(Finder.FindAll<RestartTrigger_Demo>());
        QuitApp back = Finder.FindFirst<QuitApp>()!;
        Assert.Equal((QuitApp.BackKind.Title, "title"), (back._BackType, back.LevelName));
    }

    [Fact]
    public void In_the_demo_the_turrets_shot_pops_the_attack_button_in_and_a_tap_sends_the_robots_shot_to_break_the_turret()
    {
        Load(FirstGenDemoScene.Name);
        GameObject button = Camera.Main!.Transform.Find(LevelManager_Base.AttackButtonName)!.GameObject;
        Turret_Fixed_Demo turret = Finder.FindFirst<Turret_Fixed_Demo>()!;
        Assert.Equal((Vector3.Zero, false), (button.Transform.LocalScale, button.Get<Collider2D>()!.Enabled));

        // The collider is the signal to wait for, because it comes on only when the pop is over.
        // The scale must therefore be exactly one right after.
        Assert.True(m_rig.StepUntil(() => button.Get<Collider2D>()!.Enabled, 12f), "the button never came");
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        // The turret has to be whole at this point, or its destruction below would not prove that
        // the tap did it.
        Assert.False(turret.isDestroyed);

        Vector3 screen = Camera.Main!.WorldToScreen(button.Transform.Position);
        m_rig.Host.Input.Tap(new Vector2(screen.X, screen.Y));
        Assert.True(m_rig.StepUntil(() => turret.isDestroyed, 3f), "the robot's shot never broke the turret");
        Assert.True(turret.brokenFire1!.ActiveSelf);
    }

    [Fact]
    public void In_the_bridge_level_the_bot_crawls_through_the_wall_the_robot_jumps_and_the_bridge_comes_down_in_time()
    {
        Load(FirstGenBridgeScene.Name);
        PlayerRole role = Finder.FindFirst<PlayerRole>()!;
        Enemy_Move_Demo crawler = Finder.FindFirst<Enemy_Move_Demo>()!;
        Transform bridge = GameObject.Find("Bridge")!.Transform;
        bool crawledThrough = false, jumped = false;
        // The run ends 5 units short of the restart point, or after 2400 steps if the robot gets
        // stuck. The assertion after the loop tells the two endings apart.
        for (int i = 0; i < 60 * 40 && role.Transform.Position.X < FirstGenBridgeScene.RestartX - 5f; i++)
        {
            m_rig.Host.Step(LevelSceneRig.Step);
            float x = role.Transform.Position.X;
            // The jump is asked for once, as the robot comes within 2.5 units of the wall; the
            // flag keeps later frames from asking again.
            if (!jumped && x > FirstGenBridgeScene.WallX - 2.5f)
            {
                jumped = true;
                role.isJump = true;
            }
            // The crawler may be destroyed or switched off on the way, so its position is read
            // only while it is there. The result is latched, so having once been a unit past the
            // wall on the robot's side is enough.
            if (EngineObject.Exists(crawler) && crawler.GameObject.ActiveSelf)
            {
                crawledThrough |= crawler.Transform.Position.X < FirstGenBridgeScene.WallX - 1f;
            }
            // From one unit before the ditch onward, the bridge must be down on each frame and not
            // just at the end, as the robot is about to step on it.
            if (x > FirstGenBridgeScene.DitchFrom - 1f)
            {
                Assert.Equal(0f, bridge.Position.Y, 1);
            }
            Assert.True(role.Transform.Position.Y > -1f, "the robot fell into the ditch");
        }

        Assert.True(role.Transform.Position.X >= FirstGenBridgeScene.RestartX - 5f, $"stuck at {role.Transform.Position}");
        Assert.True(crawledThrough, "the bot never got through the wall");
        Assert.Equal(0f, bridge.Position.Y, 2);
        Assert.All(Finder.FindAll<Stone_Demo>(includeInactive: true), s => Assert.True(s.Get<Rigidbody2D>()!.Simulated));
    }
}
