/*
 * Tests the first-generation enemies from hit points to death, drops and removal. Bare enemies are
 * assembled in code to test the base rules alone, while crawlers and crate stacks are instantiated
 * from templates and meet a real robot, triggers and physics steps. Most checks follow one
 * pattern: run a step so the components start, cause a death or a wake-up, then look at which
 * objects are active, detached or gone. Anything a death detaches or destroys is collected
 * beforehand.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play.FirstGen;

/// <summary>The first-generation enemy's hit points, its single death, what it throws out, and the crawling and crate enemies.</summary>
public class FirstGenEnemyTests
{
    private readonly FirstGenRig m_rig = new();

    public FirstGenEnemyTests() => PlayRig.Box("Flat", -20f, 600f, 0f);

    /// <summary>
    /// Loads the template from the robot folder, puts a copy at depth 0 and returns its component.
    /// The template must exist and hold a T on its root object. The enemy list tests use this as
    /// well.
    /// </summary>
    public static T Place<T>(string template, Vector2 at) where T : Component =>
        EngineObject.Instantiate(Resources.Load<GameObject>(RobotTemplates.Folder + template)!, new Vector3(at, 0f), Quaternion.Identity).Get<T>()!;

    /// <summary>A bare enemy with an aim point and a body contact, its start step run.</summary>
    private int m_destroyActions;

    private Enemy_Base Bare(float hpMax)
    {
        var go = new GameObject("Enemy");
        Enemy_Base enemy = go.Add<Enemy_Base>();
        enemy.hp_Max = hpMax;
        enemy.beAttackPos = new GameObject("Aim", go.Transform).Transform;
        enemy.enemyCrash = new GameObject("Crash", go.Transform).Add<EnemyCrash_Base>();
        // The parts are attached before this step, so they are in place when the enemy starts.
        m_rig.Steps(1);
        // Counts how often a death runs its extra actions. xUnit builds a new instance for each
        // case, so the count starts at zero.
        enemy.additiveDestroyAction += () => m_destroyActions++;
        return enemy;
    }

    /// <summary>
    /// Death comes at zero or below, not just at exactly zero: 1.5 points leave 0.5 after one hit,
    /// which lives, and -0.5 after two, which dies.
    /// </summary>
    [Theory]
    [InlineData(1f, 1, true)]
    [InlineData(2f, 1, false)]
    [InlineData(2f, 2, true)]
    [InlineData(1.5f, 1, false)]
    [InlineData(1.5f, 2, true)]
    public void Hits_of_one_kill_once_the_hit_points_reach_nought(float hpMax, int hits, bool dies)
    {
        Enemy_Base enemy = Bare(hpMax);
        for (int i = 0; i < hits; i++)
        {
            enemy.TakeDamage(1f);
        }

        Assert.Equal(dies, enemy.isDestroyed);
        Assert.Equal(dies ? 1 : 0, m_destroyActions);
        // A death also switches off the aim point and the body contact, so their active state must
        // be the opposite of the expected death.
        Assert.Equal(!dies, enemy.beAttackPos!.GameObject.ActiveSelf);
        Assert.Equal(!dies, enemy.enemyCrash!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_second_death_does_nothing_more()
    {
        Enemy_Base enemy = Bare(1f);
        enemy.TakeDamage(1f);
        // Switched on again by hand as a marker: if a later hit or Die ran the death again, it
        // would switch this off and raise the count.
        enemy.beAttackPos!.GameObject.SetActive(true);

        enemy.TakeDamage(1f);
        enemy.Die();

        Assert.Equal(1, m_destroyActions);
        Assert.True(enemy.beAttackPos.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Three cases: dropping forbidden with objects present, allowed with an empty list, which must
    /// pass without error, and allowed with two objects, both of which are thrown.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 0)]
    [InlineData(true, 0, 0)]
    [InlineData(true, 2, 2)]
    public void Dropping_throws_every_object_out_only_when_allowed(bool canDrop, int objects, int thrown)
    {
        var go = new GameObject("Enemy");
        go.Transform.Position = new Vector3(0f, 3f, 0f);
        Enemy_Base enemy = go.Add<Enemy_Base>();
        enemy.canDrop = canDrop;
        enemy.addForce_dropObjHorizontal = new Vector2(2f, 3f);
        enemy.addForce_dropObjVertical = new Vector2(4f, 5f);
        for (int i = 0; i < objects; i++)
        {
            var drop = new GameObject("Drop" + i, go.Transform);
            drop.Transform.LocalPosition = new Vector3(i, 0f, 0f);
            // Without gravity the upward speed is not reduced during the step, so it can be
            // compared with the range it was drawn from.
            drop.Add<Rigidbody2D>().GravityScale = 0f;
            drop.SetActive(false);
            enemy.dropObjs.Add(drop);
        }
        m_rig.Steps(1);

        enemy.DropObjects();
        if (thrown > 0)
        {
            // The second object sits at local x 1 under an enemy at (0, 3), so being detached must
            // leave it at (1, 3) in the world. This is read before the next step, when its speed
            // starts to move it.
            Assert.Equal(new Vector3(1f, 3f, 0f), enemy.dropObjs[1].Transform.Position);
        }
        m_rig.Steps(1);

        List<GameObject> loose = enemy.dropObjs.Where(d => d.ActiveSelf).ToList();
        Assert.Equal(thrown, loose.Count);
        Assert.All(loose, d =>
        {
            Assert.Null(d.Transform.Parent);
            Vector2 v = d.Get<Rigidbody2D>()!.Velocity;
            // Each force vector is a range from its X to its Y: 2 to 3 sideways and 4 to 5
            // upwards.
            Assert.InRange(v.X, 2f, 3f);
            Assert.InRange(v.Y, 4f, 5f);
        });
        // Objects that were not thrown must still be children of the enemy.
        Assert.All(enemy.dropObjs.Except(loose), d => Assert.Same(go.Transform, d.Transform.Parent));
    }

    [Fact]
    public void A_crawler_waits_until_the_robot_wakes_it_then_crawls_its_way_facing_it_in_its_crawl()
    {
        Enemy_Move_Demo crawler = Place<Enemy_Move_Demo>(FirstGenEnemyTemplates.Crawler, new Vector2(30f, 0f));
        var wake = new GameObject("Wake");
        wake.Transform.Position = new Vector3(4f, 2f, 0f);
        BoxCollider2D zone = wake.Add<BoxCollider2D>();
        zone.IsTrigger = true;
        // Centred on x 4 and y 2, the zone spans x 3.75 to 4.25 and y -1 to 5, so a robot running
        // along the ground cannot pass under it.
        zone.Size = new Vector2(0.5f, 6f);
        EnemyInvokeTrigger trigger = wake.Add<EnemyInvokeTrigger>();
        trigger.enemyArray.Add(crawler);
        trigger.enemyMoveSpeed = 2.5f;
        m_rig.Seconds(0.5f);
        float x = crawler.Transform.Position.X;
        Assert.Equal("crawl2", crawler.skeleton!.AnimationState!.GetCurrent(0)!.AnimationName);
        Assert.Equal(crawler.moveAnimTimeScale, crawler.skeleton.AnimationState.GetCurrent(0)!.TimeScale);
        // A scale of -1 turns the picture to the left, the way the crawler will go.
        Assert.Equal(-1f, crawler.skeleton.Transform.LocalScale.X);

        m_rig.Spawn(new Vector2(0f, 0.3f));
        m_rig.Seconds(0.4f);
        // The robot is there but has not reached the zone, so its presence alone must not set the
        // crawler moving.
        Assert.Equal(x, crawler.Transform.Position.X, 2);

        Assert.True(m_rig.Until(() => crawler.moveSpeed > 0f, 2f), "the robot never woke it");
        m_rig.Steps(3);
        // The velocity is the direction times the speed handed over by the trigger: -1 * 2.5.
        // Turning the direction round below changes the sign and the facing, and the speed stays.
        Assert.Equal(-2.5f, crawler.selfRigid!.Velocity.X, 2);
        crawler.moveDir = new Vector2(1f, 0f);
        m_rig.Steps(2);
        Assert.Equal(1f, crawler.skeleton.Transform.LocalScale.X);
        Assert.Equal(2.5f, crawler.selfRigid.Velocity.X, 2);
    }

    [Fact]
    public void A_crawler_that_reaches_a_wake_up_trigger_vanishes_there()
    {
        Enemy_Move_Demo crawler = Place<Enemy_Move_Demo>(FirstGenEnemyTemplates.Crawler, new Vector2(6f, 0f));
        // The speed is set by hand, so the crawler moves without having been woken by a trigger.
        crawler.moveSpeed = 3f;
        var wake = new GameObject("Wake");
        wake.Transform.Position = new Vector3(2f, 2f, 0f);
        BoxCollider2D zone = wake.Add<BoxCollider2D>();
        zone.IsTrigger = true;
        zone.Size = new Vector2(0.5f, 6f);
        // Its enemy list stays empty, so what happens to the crawler comes from touching the zone
        // and not from being on the list.
        wake.Add<EnemyInvokeTrigger>();

        Assert.True(m_rig.Until(() => !crawler.GameObject.ActiveSelf, 3f));
        // The zone spans x 1.75 to 2.25; the wider range leaves room for the crawler's own width
        // and its travel within a step.
        Assert.InRange(crawler.Transform.Position.X, 1f, 3.5f);
    }

    public enum Ending
    {
        Shot,
        Stomp,
        DashCrash,
        PlainCrash,
    }

    [Theory]
    [InlineData(Ending.Shot, true)]
    [InlineData(Ending.Stomp, true)]
    [InlineData(Ending.DashCrash, true)]
    [InlineData(Ending.PlainCrash, false)]
    public void A_crawler_bursts_and_goes_unless_a_robot_that_is_not_dashing_only_crashes_into_it(Ending ending, bool removed)
    {
        Enemy_Move_Demo crawler = Place<Enemy_Move_Demo>(FirstGenEnemyTemplates.Crawler, new Vector2(8f, 0f));
        PlayerRole role = m_rig.Landed(new Vector2(0f, 0.3f));
        m_rig.Steps(1);
        // The coins are copied to a new list and the puff is looked up now, because a death
        // detaches them and the crawler itself may be gone by the time they are checked.
        List<GameObject> coins = crawler.dropObjs.ToList();
        Transform puff = crawler.Transform.Find(Enemy_Move_Demo.DestroyParticleName)!;

        switch (ending)
        {
            case Ending.Shot:
                crawler.TakeDamage(1f);
                Assert.Equal(LevelNames.DestroyedLayer, Layers.LayerToName(crawler.GameObject.Layer));
                break;
            case Ending.Stomp:
                crawler.OnDestroyed();
                break;
            case Ending.DashCrash:
                role.Dash(4f);
                Assert.True(m_rig.Until(() => crawler.isDestroyed, 2f), "the dash never met it");
                break;
            default:
                // A plain crash does not mark the crawler as destroyed, so the wait watches for
                // its body leaving the simulation instead.
                Assert.True(m_rig.Until(() => !crawler.selfRigid!.Simulated, 3f), "the robot never met it");
                break;
        }
        // The coins come loose in all four endings, also in the plain crash, where the puff stays
        // with the crawler.
        Assert.All(coins, c => Assert.True(c.ActiveSelf && c.Transform.Parent == null));
        Assert.False(crawler.selfRigid!.Simulated);
        Assert.Equal(removed, puff.GameObject.ActiveSelf && puff.Parent == null);

        // Removal is not immediate, so some time passes before checking that the crawler is gone,
        // or, after a plain crash, that it is still there.
        m_rig.Seconds(0.3f);
        Assert.Equal(removed, !EngineObject.Exists(crawler.GameObject));
        Assert.Equal(removed, crawler.isDestroyed);
    }

    [Fact]
    public void A_crate_stacks_death_bursts_every_crate_and_hides_the_stack()
    {
        Enemy_WoodCase stack = Place<Enemy_WoodCase>(FirstGenEnemyTemplates.CrateStack, new Vector2(10f, 0f));
        m_rig.Steps(1);
        // Gathered before the death, while the pieces still belong to their crates.
        List<Rigidbody2D> pieces = stack.woodCases.SelectMany(c => c.pieceRigids).ToList();
        Assert.Equal(3, stack.woodCases.Count);

        stack.TakeDamage(1f);
        m_rig.Steps(1);

        Assert.False(stack.GameObject.ActiveSelf);
        Assert.All(pieces, p => Assert.True(p.GameObject.ActiveSelf && p.Transform.Parent == null));
        Assert.All(stack.woodCases, c => Assert.False(c.selfCollider!.Enabled));
        m_rig.Seconds(1.1f);
        // The stack is merely hidden, but its crates are destroyed, and that must happen within
        // the 1.1 seconds although their stack is inactive.
        Assert.All(stack.woodCases, c => Assert.False(EngineObject.Exists(c.GameObject)));
    }
}
