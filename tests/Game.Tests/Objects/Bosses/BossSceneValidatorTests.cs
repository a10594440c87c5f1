/*
 * Runs BossSceneValidator on loaded boss scenes, first as shipped and then with one thing spoiled.
 * Validate inspects the live scene and returns a list of problems, so Arrive has to come first. An
 * empty list means that the rules are kept; in the broken cases some entry must contain the
 * expected words.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Objects.Bosses;

/// <summary>The boss scenes' rules: every shipped scene keeps them, and each broken rule is named.</summary>
public class BossSceneValidatorTests : IDisposable
{
    private readonly BossLevelRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    /// <summary>
    /// Gives twelve cases, each of the six islands once visited and once not, so that both the
    /// fight and the cut-scene are checked.
    /// </summary>
    public static TheoryData<int, bool> Scenes()
    {
        var data = new TheoryData<int, bool>();
        for (int island = 1; island <= 6; island++)
        {
            data.Add(island, true);
            data.Add(island, false);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_boss_scene_keeps_the_rules_in_the_fight_and_in_the_cut_scene(int island, bool visited)
    {
        m_rig.Arrive(island, 6, visited);
        Assert.Empty(BossSceneValidator.Validate(island));
    }

    /// <summary>
    /// Each value names one change that A_broken_rule_is_named makes to an otherwise sound fight
    /// scene.
    /// </summary>
    public enum Break
    {
        LevelName,
        ButtonShown,
        ShortGround,
        BackToTitle,
        WrongRoar,
        FastBoss,
        SecondDriver,
    }

    /// <summary>
    /// The texts are fragments of the validator's messages, so rewording a message there means
    /// changing it here as well.
    /// </summary>
    [Theory]
    [InlineData(Break.LevelName, "level name is \"1_5\"")]
    [InlineData(Break.ButtonShown, "wait hidden")]
    [InlineData(Break.ShortGround, "a pit")]
    [InlineData(Break.BackToTitle, "not to the map")]
    [InlineData(Break.WrongRoar, "roars with boss 3")]
    [InlineData(Break.FastBoss, "run speed")]
    [InlineData(Break.SecondDriver, "1 LevelManagerLoadLevel outside the fight")]
    public void A_broken_rule_is_named(Break broken, string expected)
    {
        // Island 1 arrives as visited, because the changes below need the fight's objects, such as
        // the driver and BossManagerNew.
        m_rig.Arrive(1, 6, visited: true);
        switch (broken)
        {
            case Break.LevelName:
                // The scene was loaded for 1_6, so 1_5 no longer matches it.
                Finder.FindFirst<LevelManagerLoadLevel>()!.m_levelName = "1_5";
                break;
            case Break.ButtonShown:
                Finder.FindFirst<PlayerControllerNew>()!.jumpButton!.SetActive(true);
                break;
            case Break.ShortGround:
                // Shrinks the first ground's collider to 30 wide, which leaves a gap before the
                // next ground.
                GameObject.Find("Ground1")!.Transform.FindChild("Solid")!.GameObject.Get<BoxCollider2D>()!.Size = new System.Numerics.Vector2(30f, 10f);
                break;
            case Break.BackToTitle:
                Finder.FindFirst<QuitApp>()!.LevelName = "title";
                break;
            case Break.WrongRoar:
                // The search includes inactive objects because the cut-scene's manager is switched
                // off during the fight.
                Finder.FindFirst<BossManagerPerformance>(includeInactive: true)!.m_indexBoss = 3;
                break;
            case Break.FastBoss:
                Finder.FindFirst<BossManagerNew>()!.m_boss!.moveSpeed_Horizontal_Init = 9f;
                break;
            case Break.SecondDriver:
                new GameObject("Stray").Add<LevelManagerLoadLevel>();
                break;
        }
        List<string> problems = BossSceneValidator.Validate(1);
        // Looks for one matching entry only, as a single change may break more than one rule.
        Assert.Contains(problems, p => p.Contains(expected));
    }
}
