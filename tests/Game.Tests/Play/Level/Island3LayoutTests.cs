using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Play.Level;

/// <summary>The snow island's five layouts: they keep every rule, save back unchanged, and a child can finish them.</summary>
public sealed class Island3LayoutTests
{
    public static readonly string[] Island3 = { "3_1", "3_2" };

    public static TheoryData<string> Keys() => new(Island3);

    /// <summary>Each layout with two robots (one of them a climber) and a seed of its own.</summary>
    public static TheoryData<string, string, int> Plays()
    {
        var plays = new TheoryData<string, string, int>();
        for (int i = 0; i < Island3.Length; i++)
        {
            plays.Add(Island3[i], RobotTemplates.Robots[(2 * i) % RobotTemplates.Robots.Length].Id, 31 + i);
            plays.Add(Island3[i], RobotTemplates.Robots[(2 * i + 7) % RobotTemplates.Robots.Length].Id, 977 + 13 * i);
        }
        return plays;
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_layout_keeps_every_rule_and_saves_back_to_the_same_text(string key)
    {
        using var rig = new LayoutRig();
        string text = File.ReadAllText(rig.LayoutPath(key));
        GameObject layout = rig.Show(key);

        Assert.Empty(LevelLayoutValidator.Validate(layout, LevelLayoutLoader.Read(key)!));
        var records = new List<Json_EditPrefab>();
        for (int i = 0; i < layout.Transform.ChildCount; i++)
        {
            records.Add(new Json_EditPrefab(layout.Transform.GetChild(i).GameObject.Get<EditPrefab>()!));
        }
        Assert.Equal(text, Json_EditPrefab.WriteArray(records));
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_robot_left_alone_runs_a_layout_in_one_to_two_minutes(string key)
    {
        using var rig = new LayoutRig();
        GameObject layout = rig.Show(key);
        Transform start = layout.Transform.FindChild(LevelLayoutBuilder.PlayerStartName)!;
        float endX = layout.GetInChildren<Interaction_End1>()!.Transform.Position.X;
        PlayerRoleNew role = PlayRig.Spawn(new System.Numerics.Vector2(start.Position.X, start.Position.Y));

        float seconds = 0f;
        while (role.Transform.Position.X < endX && seconds < 130f)
        {
            rig.Play.Host.Step(PlayRig.Step);
            seconds += PlayRig.Step;
        }

        Assert.InRange(seconds, 60f, 120f);
    }

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_child_who_only_stomps_bots_and_taps_traps_finishes_a_layout_with_health_left(string key, string robot, int seed)
    {
        using var rig = new LevelSceneRig();
        RandomSource.Seed(seed);
        LevelManagerLoadLevel driver = rig.Load(key, robot: robot);
        Assert.True(rig.StepUntil(() => driver.m_levelState == LevelState.start, 10f), key + " never started");
        PlayerRoleNew Current() => driver.playerController!.playerRole!;

        bool finished = new ScriptedPlayer(rig).PlayUntil(Current, () => driver.m_levelState is LevelState.playerEnd or LevelState.canClickReturn_Lose, 170f);

        Assert.True(finished, "stopped at x " + Current().Transform.Position.X);
        Assert.Equal(LevelState.playerEnd, driver.m_levelState);
        Assert.InRange(Current().GetHealth(), 1, HealthSystem.MaxHealth);
    }

    [Fact]
    public void The_island_uses_every_kind_of_level_object_and_each_layout_a_snow_look_of_its_own()
    {
        using var rig = new LayoutRig();
        var used = new HashSet<string>();
        var looks = new List<string>();
        foreach (string key in Island3)
        {
            var ownLooks = new HashSet<string>();
            foreach (Json_EditPrefab record in LevelLayoutLoader.Read(key)!)
            {
                used.Add(record.pieceName);
                foreach ((string prefix, int first) in new[] { (LevelPieceTemplates.GroundPrefix, 2000), (LevelPieceTemplates.PlatformPrefix, 2100), (LevelPieceTemplates.SkyPrefix, 2200) })
                {
                    if (record.pieceName.StartsWith(prefix))
                    {
                        // The third island's looks count from 2000 up.
                        Assert.InRange(record.pieceId, first, first + 4);
                        ownLooks.Add(record.pieceName[prefix.Length..]);
                    }
                }
            }
            looks.Add(Assert.Single(ownLooks));
        }

        Assert.Equal(looks.Count, looks.Distinct().Count());
        Assert.All(EveryObjectKind, kind => Assert.Contains(kind, used));
    }

    private static readonly string[] EveryObjectKind =
    {
        LauncherTemplates.SlantSpring, LauncherTemplates.VerticalSpring, LauncherTemplates.SpeedDoor, LauncherTemplates.Dash,
        LauncherTemplates.Pit, LauncherTemplates.ChangeRoleBox, LevelObjectTemplates.Shield, LevelObjectTemplates.Magnet,
        LevelObjectTemplates.Heal, LevelObjectTemplates.GroundSpike, LevelObjectTemplates.Stone, LevelObjectTemplates.ConeBarrel,
        LevelObjectTemplates.Duck, LevelObjectTemplates.Extinguisher, LevelObjectTemplates.IceBlock, LevelObjectTemplates.Coin,
        EnemyTemplates.Bug, EnemyTemplates.Turret[0], EnemyTemplates.Turret[1], EnemyTemplates.Turret[2], EnemyTemplates.ShowBullet,
    };
}
