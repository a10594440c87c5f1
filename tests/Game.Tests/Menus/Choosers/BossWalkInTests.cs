/*
 * Checks the boss walk-in on the map, the blocking of taps while it runs, and the sign over the
 * next level to play. Tests first write progress through helpers from the base class: levels won,
 * islands visited, first visit skipped. They then either ask BossWalkPlan.Choose for its decision
 * alone, or open the map and step time to follow the objects. Progress must be in place before the
 * map opens, because that is when the walk and the sign are set up.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Menus.Choosers;

public class BossWalkInTests : MapTestBase
{
    /// <summary>
    /// The first unvisited island decides: the plan concerns the island before it, unless that boss
    /// is beaten. With islands 1 to 5 visited and 5_6 not won, the plan is for island 5; once 5_6
    /// is won, it is for island 6. Wins count from level 1 up to the first gap, so 2_1, 2_3 and 2_4
    /// give 1.
    /// </summary>
    public static TheoryData<string, int[], string, int, int, BossWalkKind> Plans => new()
    {
        // case, visited islands, won levels (island.level list), island, leading wins, what happens
        { "a fresh device", Array.Empty<int>(), "", 0, 0, BossWalkKind.None },
        { "the first island never visited", new[] { 2, 3 }, "", 0, 0, BossWalkKind.None },
        { "island 3 not visited: island 2 walks", new[] { 1, 2 }, "2_1 2_2", 2, 2, BossWalkKind.Walk },
        { "no level won on the island", new[] { 1 }, "", 1, 0, BossWalkKind.Walk },
        { "a gap stops the count", new[] { 1, 2 }, "2_1 2_3 2_4", 2, 1, BossWalkKind.Walk },
        { "five won: the boss just stands", new[] { 1, 2 }, "2_1 2_2 2_3 2_4 2_5", 2, 5, BossWalkKind.ShowFigure },
        { "the boss already beaten", new[] { 1, 2 }, "2_1 2_6", 0, 0, BossWalkKind.None },
        { "m = 6 without 5_6", new[] { 1, 2, 3, 4, 5 }, "5_1", 5, 1, BossWalkKind.Walk },
        { "m = 6 with 5_6", new[] { 1, 2, 3, 4, 5 }, "5_6 6_1 6_2 6_3", 6, 3, BossWalkKind.Walk },
        { "every island visited", new[] { 1, 2, 3, 4, 5, 6 }, "", 0, 0, BossWalkKind.None },
    };

    [Theory]
    [MemberData(nameof(Plans))]
    public void The_walk_in_island_follows_the_first_unvisited_island(string name, int[] visited, string won, int island, int wins, BossWalkKind kind)
    {
        _ = App.Instance;
        Visited(visited);
        foreach (string level in won.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Won((level, 1));
        }
        BossWalkPlan plan = BossWalkPlan.Choose();
        // Compared inside Assert.True so that a failure message can carry the case name and the
        // plan.
        Assert.True(plan == new BossWalkPlan(island, wins, kind), name + ": " + plan);
    }

    [Fact]
    public void A_walk_mark_makes_the_boss_stand_instead_of_walking()
    {
        _ = App.Instance;
        Visited(1, 2);
        // With the same islands visited and no mark, the plan would be to walk.
        GameData.SetBossPerformance(2, true);
        Assert.Equal(BossWalkKind.ShowFigure, BossWalkPlan.Choose().Kind);
    }

    [Fact]
    public void The_boss_walks_once_from_the_next_level_to_its_button_while_input_waits()
    {
        WonIslandsUpTo(1);
        // Two leading wins on island 2 make 2_3 the next level, which is where the walk starts; it
        // ends at the boss button 2_6.
        Won(("2_1", 2), ("2_2", 1));
        Visited(1, 2);
        SkipFirstVisit(23f);
        OpenMap(waitForInput: false);
        GameObject walker = Map.m_skeletonAnim_Boss!.Transform.Parent!.GameObject;
        GameObject figure = Button("2_6").m_skeletonAnim!.Transform.Parent!.GameObject;

        // The mark is set before the walk, so leaving now would not repeat it.
        Assert.True(GameData.HasBossPerformance(2));
        Assert.True(walker.ActiveSelf);
        Assert.Equal("boss2", Map.m_skeletonAnim_Boss.Skeleton!.Skin!.Name);
        Assert.Equal(Button("2_3").Transform.Position, walker.Transform.Position);
        Assert.False(figure.ActiveSelf);
        Assert.False(Finder.FindFirst<GestureInput>()!.Enabled);

        // The walk ends two units above the button's own position.
        Vector3 target = Button("2_6").Transform.Position + new Vector3(0f, 2f, 0f);
        // Ten units take one second, but the walk lasts at least 0.5 and at most 3 seconds: 20
        // units take 2 seconds, 40 units still 3. The step after it goes 0.05 seconds past the
        // end.
        float d = Mathf.Clamp(Vector3.Distance(target, Button("2_3").Transform.Position) / 10f, 0.5f, 3f);
        m_host.StepSeconds(d + 0.05f);
        Assert.True(Vector3.Distance(target, walker.Transform.Position) < 0.1f);
        Assert.False(figure.ActiveSelf);

        // After the arrival the walker shrinks away and the standing figure appears, with gestures
        // switched on again. The further 0.6 seconds let the figure reach full size and plain
        // white.
        m_host.StepSeconds(1f);
        Assert.True(figure.ActiveSelf);
        Assert.True(walker.Transform.LocalScale.X < 0.05f);
        Assert.True(Finder.FindFirst<GestureInput>()!.Enabled);
        m_host.StepSeconds(0.6f);
        Assert.Equal(Vector3.One, figure.Transform.LocalScale);
        Assert.Equal(Color.White, Button("2_6").m_skeletonAnim!.Color);

        // On the second opening the mark is already set, so the figure stands there at once and no
        // walker is shown.
        OpenMap(waitForInput: false);
        Assert.False(Map.m_skeletonAnim_Boss!.Transform.Parent!.GameObject.ActiveSelf);
        Assert.True(Button("2_6").m_skeletonAnim!.Transform.Parent!.GameObject.ActiveSelf);
    }

    [Fact]
    public void During_the_walk_in_taps_on_a_reached_level_and_on_a_prop_do_nothing()
    {
        WonIslandsUpTo(1);
        Won(("2_1", 2), ("2_2", 1));
        Visited(1, 2);
        SkipFirstVisit(23f);
        OpenMap(waitForInput: false);
        // The map's state already takes input: only the switched-off taps keep the walk from being cut short.
        Assert.True(Map.AcceptsInput);
        ChooseMapClickObj boat = Prop("Boat");

        // Level 2_1 is already won, so this tap would normally choose it and set the current level
        // name.
        Tap(Button("2_1"));
        LookAt(PropSpot(boat).X);
        TapAt(PropSpot(boat));

        Assert.Equal(string.Empty, App.Data.m_curLevelName);
        Assert.True(boat.m_canClick);
        Assert.DoesNotContain("ui_button_unlock", Played);
        Assert.DoesNotContain(ChooseMapClickObj.DefaultClip, Played);
        Assert.Equal(ChooseMapState.endAutoMove, Map.m_state);

        // The same tap works once gestures are back, which shows that the earlier one was refused
        // because of the walk and not because it missed the button.
        Assert.True(m_host.StepUntil(() => Finder.FindFirst<GestureInput>()!.Enabled, 5f));
        Tap(Button("2_1"));
        Assert.Equal("2_1", App.Data.m_curLevelName);
    }

    /// <summary>
    /// The sign goes to the level after the last win, and from 1_6 on to the first level of the
    /// next island.
    /// </summary>
    [Theory]
    [InlineData("", "1_1")]
    [InlineData("1_1 1_2", "1_3")]
    [InlineData("1_1 1_2 1_3 1_4 1_5 1_6", "2_1")]
    public void The_sign_bobs_over_the_next_level_to_play(string won, string next)
    {
        foreach (string level in won.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Won((level, 3));
        }
        SkipFirstVisit();
        OpenMap();
        GameObject sign = Map.m_goSignTexture!;
        Vector3 place = Button(next).Transform.Position + new Vector3(0f, 1.5f, 0f);

        Assert.True(sign.ActiveSelf);
        // The sign moves only upwards from its base, by up to half a unit, with 0.01 to 0.02
        // allowed for rounding.
        Assert.True(Vector3.Distance(place, sign.Transform.Position) < 0.52f);
        Assert.InRange(sign.Transform.Position.Y, place.Y - 0.01f, place.Y + 0.51f);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(1)]
    public void No_sign_when_every_level_is_won_or_the_next_is_a_boss_level(int islandsWon)
    {
        WonIslandsUpTo(islandsWon);
        if (islandsWon == 1)
        {
            // Taking back 1_6 leaves levels 1 to 5 won, so the next level to play is the boss
            // level. In the other case nothing is left to play.
            GameData.ClearLevelResult("1_6");
        }
        SkipFirstVisit();
        OpenMap();
        Assert.False(Map.m_goSignTexture!.ActiveSelf);
    }
}
