/*
 * Tests the manager's list of enemies in view and the picks made from it. Bare enemies are put on
 * the list by hand through AddEnemy, which isolates adding, removing and picking. Crawlers from
 * the template get on and off it by themselves as their picture comes into or goes out of view, so
 * those tests run steps before they read the list.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play.FirstGen;

/// <summary>The level manager's list of enemies in view: who gets on it, who leaves it, and which enemy is picked.</summary>
public class FirstGenEnemyListTests
{
    private readonly FirstGenRig m_rig = new();

    public FirstGenEnemyListTests()
    {
        PlayRig.Box("Flat", -20f, 600f, 0f);
        m_rig.Spawn(new Vector2(0f, 0.3f));
    }

    /// <summary>
    /// Read from the manager at each use, so an assertion sees the list as it is at that moment.
    /// </summary>
    private List<Enemy_Base> Listed => m_rig.Manager.enemyList;

    /// <summary>
    /// Makes an enemy with no picture, so it is listed just when a test adds it. The floor is set
    /// by hand because the picks depend on it.
    /// </summary>
    private static Enemy_Base At(float x, float y, int floor)
    {
        var go = new GameObject("Enemy");
        go.Transform.Position = new Vector3(x, y, 0f);
        Enemy_Base enemy = go.Add<Enemy_Base>();
        enemy.curFloor = floor;
        return enemy;
    }

    [Fact]
    public void An_enemy_is_listed_once_and_removing_one_that_is_not_listed_does_nothing()
    {
        Enemy_Base a = At(5f, 0f, 0), b = At(6f, 0f, 0);
        m_rig.Steps(1);
        m_rig.Manager.AddEnemy(a);
        m_rig.Manager.AddEnemy(a);
        m_rig.Manager.RemoveEnemy(b);

        Assert.Equal(new[] { a }, Listed);
        // With a single enemy listed the random pick has one possible result, so the test is
        // repeatable. Once the list is empty the pick gives null.
        Assert.Same(a, m_rig.Manager.GetRandomEnemy());
        m_rig.Manager.RemoveEnemy(a);
        Assert.Null(m_rig.Manager.GetRandomEnemy());
    }

    public enum Leaving
    {
        OutOfView,
        PictureOff,
        Hidden,
        Removed,
        Stomped,
        Shot,
    }

    [Theory]
    [InlineData(Leaving.OutOfView)]
    [InlineData(Leaving.PictureOff)]
    [InlineData(Leaving.Hidden)]
    [InlineData(Leaving.Removed)]
    [InlineData(Leaving.Stomped)]
    [InlineData(Leaving.Shot)]
    public void An_enemy_in_view_is_listed_and_leaves_the_list_however_it_stops_being_seen(Leaving leaving)
    {
        Enemy_Move_Demo crawler = FirstGenEnemyTests.Place<Enemy_Move_Demo>(FirstGenEnemyTemplates.Crawler, new Vector2(6f, 0f));
        // Stands far outside the view, to show that existing in the scene does not put an enemy on
        // the list.
        Enemy_Move_Demo far = FirstGenEnemyTests.Place<Enemy_Move_Demo>(FirstGenEnemyTemplates.Crawler, new Vector2(300f, 0f));
        m_rig.Steps(2);
        Assert.Equal(new Enemy_Base[] { crawler }, Listed);

        switch (leaving)
        {
            case Leaving.OutOfView:
                // Physics is switched off for the body first, so that the position set next is not
                // changed by the simulation.
                crawler.selfRigid!.Simulated = false;
                crawler.Transform.Position = new Vector3(-200f, 0f, 0f);
                break;
            case Leaving.PictureOff:
                crawler.skeleton!.Enabled = false;
                break;
            case Leaving.Hidden:
                crawler.skeleton!.GameObject.SetActive(false);
                break;
            case Leaving.Removed:
                EngineObject.Destroy(crawler.skeleton!.GameObject);
                break;
            case Leaving.Stomped:
                crawler.OnDestroyed();
                break;
            default:
                // One point of damage is enough to kill a crawler, so this takes the way of death
                // by a shot, where the stomp above calls OnDestroyed directly.
                crawler.TakeDamage(1f);
                break;
        }
        // The list is read after two more steps, so it need not change at the very moment of the
        // action.
        m_rig.Steps(2);

        Assert.Empty(Listed);
        Assert.Null(m_rig.Manager.GetNearestEnemyOnFloor(0));
        Assert.DoesNotContain(far, Listed);
    }

    [Fact]
    public void A_picture_switched_on_again_puts_its_enemy_back_on_the_list()
    {
        Enemy_Move_Demo crawler = FirstGenEnemyTests.Place<Enemy_Move_Demo>(FirstGenEnemyTemplates.Crawler, new Vector2(6f, 0f));
        m_rig.Steps(2);
        crawler.skeleton!.Enabled = false;
        // A step after each switch lets the change of visibility be noticed; without it the
        // picture would go off and on unseen.
        m_rig.Steps(1);
        crawler.skeleton.Enabled = true;
        m_rig.Steps(1);

        Assert.Equal(new Enemy_Base[] { crawler }, Listed);
    }

    /// <summary>
    /// Enemies on other floors are ignored even when nearer, as in the second row, where 20 on
    /// floor 1 beats 10 on floor 2. Distance 99 is in range and 101 is not, and null stands for no
    /// pick. In the last row -8 beats 9, so an enemy behind the robot counts by its plain distance.
    /// </summary>
    public static TheoryData<(float X, int Floor)[], int, int?> NearestCases => new()
    {
        // enemies (x, floor), the floor asked for, the index of the enemy picked
        { new[] { (20f, 1), (10f, 1), (30f, 1) }, 1, 1 },
        { new[] { (20f, 1), (10f, 2) }, 1, 0 },
        { new[] { (10f, 2) }, 1, null },
        { new[] { (99f, 0), (101f, 0) }, 0, 0 },
        { new[] { (101f, 0) }, 0, null },
        { new[] { (-8f, 0), (9f, 0) }, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(NearestCases))]
    public void The_nearest_enemy_on_a_floor_is_picked_from_its_aim_point_within_100(
        (float X, int Floor)[] enemies, int floor, int? picked)
    {
        Vector3 robot = m_rig.Role.Transform.Position;
        var listed = new List<Enemy_Base>();
        foreach ((float x, int f) in enemies)
        {
            // The enemy object is put at height 40 so that measuring from it would show: at x 99
            // it is about 107 from the robot, out of range, while its aim point at 99 is within
            // range.
            Enemy_Base enemy = At(robot.X + x, 40f, f);
            // The aim point is what counts, not where the enemy object stands.
            enemy.beAttackPos = new GameObject("Aim").Transform;
            enemy.beAttackPos.Position = robot + new Vector3(x, 0f, 0f);
            m_rig.Manager.AddEnemy(enemy);
            listed.Add(enemy);
        }

        Enemy_Base? nearest = m_rig.Manager.GetNearestEnemyOnFloor(floor);

        // A null index expects null, so this one assertion covers both a pick and no pick.
        Assert.Same(picked is { } i ? listed[i] : null, nearest);
    }
}
