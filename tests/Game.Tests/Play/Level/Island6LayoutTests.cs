using RoboIslands.Content;

namespace RoboIslands.Game.Tests.Play.Level;

/// <summary>The robot city's five layouts: a child can finish each, and together they hold every kind of level object.</summary>
public sealed class Island6LayoutTests
{
    /// <summary>Each layout with two robots and seeds of their own: climbers, runners and the heavy ones.</summary>
    public static TheoryData<string, string, int> Plays() => new()
    {
        { "6_1", "playerbianfu", 61 },
        { "6_1", "playerwajueji", 6101 },
        { "6_2", "playersibada", 62 },
        { "6_2", "playershayu", 6202 },
        { "6_3", "playerxixuegui", 63 },
        { "6_3", "playerzhizhuxia", 6303 },
        { "6_4", "playerrenzhe", 64 },
        { "6_4", "playerkulou", 6404 },
        { "6_5", "playerxiongmao", 65 },
        { "6_5", "playermunaiyi", 6505 },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_child_who_only_stomps_bots_and_taps_traps_finishes_a_city_layout_with_health_left(string key, string robot, int seed) =>
        IslandLayouts.PlayToTheEnd(key, robot, seed);

    [Fact]
    public void The_island_holds_every_kind_of_level_object_and_each_layout_a_city_look_of_its_own() =>
        IslandLayouts.AssertOwnLooksAndKinds(6, LayoutRig.Island6, [
            .. IslandLayouts.ObjectKinds,
            CityPropTemplates.CityTower, CityPropTemplates.CityShop, CityPropTemplates.CityLamp, CityPropTemplates.TrafficLight,
            CityPropTemplates.HelperBot,
        ]);
}
