/*
 * Checks the five desert layouts as data and by playing them. The data tests parse the shipped
 * files and look at piece names and settings; another loads the level piece templates and compares
 * their ids. The play test loads a layout into a LevelSceneRig, lets a ScriptedPlayer act one step
 * at a time until the level ends or time runs out, and then checks the robot's health.
 */
using System.Text;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;
using Xunit.Abstractions;

namespace RoboIslands.Game.Tests.Play.Level;

/// <summary>
/// The desert island's five layouts (their round trip, rules and unattended run are in the shared layout tests): each
/// wears its own desert look, together they hold every kind of level object, and a child's simple play finishes each.
/// </summary>
public sealed class Island2LayoutTests : IDisposable
{
    /// <summary>
    /// In level order: the number after the underscore in a layout key, less one, is the index
    /// here.
    /// </summary>
    private static readonly string[] Looks = { "dunes", "oasis", "canyon", "pyramid", "sunset" };

    private readonly ITestOutputHelper m_output;
    private LevelSceneRig? m_level;

    public Island2LayoutTests(ITestOutputHelper output) => m_output = output;

    /// <summary>
    /// xUnit calls this after each test case, also after a failed one. The field is null unless the
    /// play test created a scene.
    /// </summary>
    public void Dispose()
    {
        m_level?.Dispose();
    }

    public static TheoryData<string> Layouts() => new(LayoutRig.Island2);

    private static List<Json_EditPrefab> Shipped(string key) =>
        LevelLayoutLoader.Parse(File.ReadAllText(Path.Combine(LayoutRig.ShippedFolder, key + LevelLayoutLoader.Extension)), out _)!;

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_desert_layout_wears_its_own_desert_look(string key)
    {
        // For example, "2_3" gives 3, then index 2, which is canyon.
        string look = Looks[int.Parse(key[2..]) - 1];
        var grounds = new HashSet<string>();
        foreach (Json_EditPrefab record in Shipped(key))
        {
            if (record.pieceName.StartsWith(LevelPieceTemplates.GroundPrefix, StringComparison.Ordinal)
                || record.pieceName.StartsWith(LevelPieceTemplates.PlatformPrefix, StringComparison.Ordinal)
                || record.pieceName.StartsWith(LevelPieceTemplates.SkyPrefix, StringComparison.Ordinal))
            {
                // Keeps what follows the first underscore. A name without one is kept whole,
                // because IndexOf gives -1, and then fails the comparison.
                grounds.Add(record.pieceName[(record.pieceName.IndexOf('_') + 1)..]);
            }
        }

        // The set must hold exactly this look, so a stray piece of another look fails, and so does
        // a layout with no such pieces.
        Assert.Equal(new[] { look }, grounds);
    }

    [Fact]
    public void Across_the_desert_every_kind_of_level_object_appears()
    {
        var used = new HashSet<string>();
        foreach (string key in LayoutRig.Island2)
        {
            foreach (Json_EditPrefab record in Shipped(key))
            {
                used.Add(record.pieceName);
                if (record.type == EditPrefabType.showBullet)
                {
                    // The piece name does not tell which shot is fired, so a label is added from
                    // the flags. Bubble is tested first, then spark, and a record with neither
                    // counts as ice.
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
        // Turret holds several names, and each of them has to appear somewhere on the island.
        kinds.AddRange(EnemyTemplates.Turret);

        Assert.All(kinds, k => Assert.Contains(k, used));
    }

    [Fact]
    public void Every_level_piece_a_layout_can_place_has_an_id_of_its_own()
    {
        using var rig = new LayoutRig();
        var owners = new Dictionary<int, List<string>>();
        foreach (string path in Resources.PathsUnder(RobotTemplates.Folder + LevelPieceTemplates.Folder).ToList())
        {
            // Paths that do not load as a GameObject, or whose object has no EditPrefab, are
            // skipped.
            if (Resources.Load<GameObject>(path)?.Get<EditPrefab>() is { } piece)
            {
                if (!owners.TryGetValue(piece.prefabId, out List<string>? names))
                {
                    // The new list goes into the dictionary and into names together, so the Add
                    // below works for new and known ids alike.
                    owners[piece.prefabId] = names = new List<string>();
                }
                names.Add(piece.prefabName);
            }
        }

        // Guards the check below, which would pass without testing anything if no pieces were
        // found.
        Assert.True(owners.Count > 50, owners.Count + " pieces");
        Assert.All(owners, o => Assert.True(o.Value.Count == 1, "id " + o.Key + " is shared by " + string.Join(", ", o.Value)));
    }

    /// <summary>
    /// Each layout is played with the rig's usual robot and with one other, each with its own seed,
    /// so a failing run can be repeated.
    /// </summary>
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
        // Seeded before Load, so random choices made during loading come from the same seed too.
        RandomSource.Seed(seed);
        LevelManagerLoadLevel driver = m_level.Load(key, robot: robot);
        Assert.True(m_level.StepUntil(() => driver.m_levelState == LevelState.start, 10f), key + " never started");
        var player = new ScriptedPlayer(m_level);
        var trace = new StringBuilder();
        int health = HealthSystem.MaxHealth;

        // Stops after 150 s of game time, so a robot that gets stuck ends in the failure message
        // below and not in an endless loop.
        for (float t = 0f; t < 150f && driver.m_levelState != LevelState.playerEnd; t += LevelSceneRig.Step)
        {
            // A robot-change box hands the level to the other robot: follow whichever runs now.
            PlayerRoleNew current = driver.playerController!.playerRole!;
            // The limit is a single step, so each pass plays one step and then looks again at the
            // robot, its health and the level state.
            player.PlayUntil(current, () => driver.m_levelState == LevelState.playerEnd, LevelSceneRig.Step);
            if (current.GetHealth() != health)
            {
                trace.Append("health ").Append(current.GetHealth()).Append(" at x ").Append(current.Transform.Position.X.ToString("0.#")).Append('\n');
                health = current.GetHealth();
            }
        }
        m_output.WriteLine(trace.ToString());

        // Read again, because the last pass may have changed the robot.
        PlayerRoleNew last = driver.playerController!.playerRole!;
        Assert.True(driver.m_levelState == LevelState.playerEnd, "stopped at x " + last.Transform.Position.X + "\n" + trace);
        Assert.True(last.GetHealth() >= 1, "finished with no health\n" + trace);
    }
}
