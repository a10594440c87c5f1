using System.Text;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;
using Xunit.Abstractions;

namespace RoboIslands.Game.Tests.Play.Level;

/// <summary>The desert island's five layouts: they load, keep every rule, and a child's simple play finishes each one.</summary>
public sealed class Island2LayoutTests : IDisposable
{
    public static readonly string[] Island2 = { "2_1", "2_2", "2_3", "2_4", "2_5" };
    private static readonly string[] Looks = { "dunes", "oasis", "canyon", "pyramid", "sunset" };

    private readonly ITestOutputHelper m_output;
    private LayoutRig? m_layouts;
    private LevelSceneRig? m_level;

    public Island2LayoutTests(ITestOutputHelper output) => m_output = output;

    public void Dispose()
    {
        m_layouts?.Dispose();
        m_level?.Dispose();
    }

    public static TheoryData<string> Layouts() => new(Island2);

    private LayoutRig Rig => m_layouts ??= new LayoutRig();

    private static List<Json_EditPrefab> Shipped(string key) =>
        LevelLayoutLoader.Parse(File.ReadAllText(Path.Combine(LayoutRig.ShippedFolder, key + LevelLayoutLoader.Extension)), out _)!;

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_desert_layout_builds_saves_back_to_the_same_text_and_keeps_every_rule(string key)
    {
        string text = File.ReadAllText(Rig.LayoutPath(key));
        GameObject layout = Rig.Show(key);

        Assert.Equal(text, Json_EditPrefab.WriteArray(LevelLayoutFileTests.RecordsOf(layout)));
        Assert.Empty(LevelLayoutValidator.Validate(layout, LevelLayoutLoader.Read(key)!));
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_desert_layout_wears_its_own_desert_look(string key)
    {
        string look = Looks[int.Parse(key[2..]) - 1];
        var grounds = new HashSet<string>();
        foreach (Json_EditPrefab record in Shipped(key))
        {
            if (record.pieceName.StartsWith(LevelPieceTemplates.GroundPrefix, StringComparison.Ordinal)
                || record.pieceName.StartsWith(LevelPieceTemplates.PlatformPrefix, StringComparison.Ordinal)
                || record.pieceName.StartsWith(LevelPieceTemplates.SkyPrefix, StringComparison.Ordinal))
            {
                grounds.Add(record.pieceName[(record.pieceName.IndexOf('_') + 1)..]);
            }
        }

        Assert.Equal(new[] { look }, grounds);
    }

    [Fact]
    public void Across_the_desert_every_kind_of_level_object_appears()
    {
        var used = new HashSet<string>();
        foreach (string key in Island2)
        {
            foreach (Json_EditPrefab record in Shipped(key))
            {
                used.Add(record.pieceName);
                if (record.type == EditPrefabType.showBullet)
                {
                    used.Add(record.useBubble ? "bubble shot" : record.useElec ? "spark shot" : "ice shot");
                }
            }
        }
        var kinds = new List<string>
        {
            LauncherTemplates.SlantSpring, LauncherTemplates.VerticalSpring, LauncherTemplates.SpeedDoor, LauncherTemplates.Dash,
            LauncherTemplates.Pit, LauncherTemplates.ChangeRoleBox, LauncherTemplates.EndFireWork,
            LevelObjectTemplates.Shield, LevelObjectTemplates.Magnet, LevelObjectTemplates.Heal, LevelObjectTemplates.GroundSpike,
            LevelObjectTemplates.Stone, LevelObjectTemplates.ConeBarrel, LevelObjectTemplates.Duck, LevelObjectTemplates.Extinguisher,
            LevelObjectTemplates.IceBlock, LevelObjectTemplates.Coin, EnemyTemplates.Bug, EnemyTemplates.ShowBullet,
            DesertPropTemplates.Cactus, DesertPropTemplates.Palm, DesertPropTemplates.Pyramid,
            "bubble shot", "spark shot", "ice shot",
        };
        kinds.AddRange(EnemyTemplates.Turret);

        Assert.All(kinds, k => Assert.Contains(k, used));
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_robot_left_alone_reaches_the_end_of_a_desert_layout_in_one_to_two_minutes(string key)
    {
        GameObject layout = Rig.Show(key);
        Transform start = layout.Transform.FindChild(LevelLayoutBuilder.PlayerStartName)!;
        float endX = layout.GetInChildren<Interaction_End1>()!.Transform.Position.X;
        PlayerRoleNew role = PlayRig.Spawn(new System.Numerics.Vector2(start.Position.X, start.Position.Y));

        float seconds = 0f;
        while (role.Transform.Position.X < endX && seconds < 130f)
        {
            Rig.Play.Host.Step(PlayRig.Step);
            seconds += PlayRig.Step;
        }

        Assert.InRange(seconds, 60f, 120f);
    }

    [Theory]
    [InlineData("2_1", LevelSceneRig.Robot, 1)]
    [InlineData("2_1", "playerzhizhuxia", 7)]
    [InlineData("2_2", LevelSceneRig.Robot, 2)]
    [InlineData("2_2", "playershayu", 11)]
    [InlineData("2_3", LevelSceneRig.Robot, 3)]
    [InlineData("2_3", "playertuzi", 13)]
    [InlineData("2_4", LevelSceneRig.Robot, 4)]
    [InlineData("2_4", "playerwajueji", 17)]
    [InlineData("2_5", LevelSceneRig.Robot, 5)]
    [InlineData("2_5", "playerkulou", 19)]
    public void A_child_who_taps_traps_free_and_jumps_only_on_bots_finishes_a_desert_layout_with_health_left(string key, string robot, int seed)
    {
        m_level = new LevelSceneRig();
        RandomSource.Seed(seed);
        LevelManagerLoadLevel driver = m_level.Load(key, robot: robot);
        Assert.True(m_level.StepUntil(() => driver.m_levelState == LevelState.start, 10f), key + " never started");
        var player = new ScriptedPlayer(m_level);
        var trace = new StringBuilder();
        int health = HealthSystem.MaxHealth;

        for (float t = 0f; t < 150f && driver.m_levelState != LevelState.playerEnd; t += LevelSceneRig.Step)
        {
            // A robot-change box hands the level to the other robot: follow whichever runs now.
            PlayerRoleNew current = driver.playerController!.playerRole!;
            player.PlayUntil(current, () => driver.m_levelState == LevelState.playerEnd, LevelSceneRig.Step);
            if (current.GetHealth() != health)
            {
                trace.Append("health ").Append(current.GetHealth()).Append(" at x ").Append(current.Transform.Position.X.ToString("0.#")).Append('\n');
                health = current.GetHealth();
            }
        }
        m_output.WriteLine(trace.ToString());

        PlayerRoleNew last = driver.playerController!.playerRole!;
        Assert.True(driver.m_levelState == LevelState.playerEnd, "stopped at x " + last.Transform.Position.X + "\n" + trace);
        Assert.True(last.GetHealth() >= 1, "finished with no health\n" + trace);
    }
}
