using RoboIslands.Content;

namespace RoboIslands.Game.Tests.Play.Level;

/// <summary>The candy island's five layouts: a child can finish each, and together they hold every kind of level object.</summary>
public sealed class Island5LayoutTests
{
    /// <summary>Each layout with two robots and seeds of its own, climbers and runners both.</summary>
    public static TheoryData<string, string, int> Plays() => new()
    {
        { "5_1", "playertuzi", 51 },
        { "5_1", "playerxixuegui", 1501 },
        { "5_2", "playerzhizhuxia", 52 },
        { "5_2", "playerkulou", 2502 },
        { "5_3", "playershayu", 53 },
        { "5_3", "playerbianfu", 3503 },
        { "5_4", "playerwajueji", 54 },
        { "5_4", "playerrenzhe", 4504 },
        { "5_5", "playerxiongmao", 55 },
        { "5_5", "playersibada", 5505 },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_child_who_only_stomps_bots_and_taps_traps_finishes_a_layout_with_health_left(string key, string robot, int seed) =>
        IslandLayouts.PlayToTheEnd(key, robot, seed);

    [Fact]
    public void The_island_holds_every_kind_of_level_object_and_each_layout_a_candy_look_of_its_own() =>
        IslandLayouts.AssertOwnLooksAndKinds(5, LayoutRig.Island5, [
            .. IslandLayouts.ObjectKinds,
            CandyPropTemplates.Lollipop, CandyPropTemplates.CandyCane, CandyPropTemplates.Cupcake, CandyPropTemplates.Gingerbread,
        ]);
}
