using RoboIslands.Content;

namespace RoboIslands.Game.Tests.Play.Level;

/// <summary>The snow island's five layouts: a child can finish each, and together they hold every kind of level object.</summary>
public sealed class Island3LayoutTests
{
    /// <summary>Each layout with a robot and a seed of its own, climbers and runners both.</summary>
    public static TheoryData<string, string, int> Plays() => new()
    {
        { "3_1", "playerbianfu", 31 },
        { "3_2", "playersibada", 977 },
        { "3_3", "playerrenzhe", 33 },
        { "3_4", "playerxiongmao", 1016 },
        { "3_5", "playerxixuegui", 35 },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_child_who_only_stomps_bots_and_taps_traps_finishes_a_layout_with_health_left(string key, string robot, int seed) =>
        IslandLayouts.PlayToTheEnd(key, robot, seed);

    [Fact]
    public void The_island_holds_every_kind_of_level_object_and_each_layout_a_snow_look_of_its_own() =>
        IslandLayouts.AssertOwnLooksAndKinds(3, LayoutRig.Island3, [
            .. IslandLayouts.ObjectKinds,
            SnowIslandPropTemplates.Snowman, SnowIslandPropTemplates.SnowPine, SnowIslandPropTemplates.Igloo, SnowIslandPropTemplates.Penguin,
        ]);
}
