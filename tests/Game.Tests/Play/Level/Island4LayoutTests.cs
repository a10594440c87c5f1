using RoboIslands.Content;

namespace RoboIslands.Game.Tests.Play.Level;

/// <summary>The volcano island's five layouts: a child can finish each, and together they hold every kind of level object.</summary>
public sealed class Island4LayoutTests
{
    /// <summary>Each layout twice, with two robots and seeds of its own, climbers and runners both.</summary>
    public static TheoryData<string, string, int> Plays() => new()
    {
        { "4_1", "playermao", 41 },
        { "4_1", "playerzhizhuxia", 4101 },
        { "4_2", "playershayu", 42 },
        { "4_2", "playerdahuangfeng", 4202 },
        { "4_3", "playerwajueji", 43 },
        { "4_3", "playerjiuhu", 4303 },
        { "4_4", "playerqianshui", 44 },
        { "4_4", "playeryuhang", 4404 },
        { "4_5", "playernangua", 45 },
        { "4_5", "playermunaiyi", 4505 },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_child_who_only_stomps_bots_and_taps_traps_finishes_a_layout_with_health_left(string key, string robot, int seed) =>
        IslandLayouts.PlayToTheEnd(key, robot, seed);

    [Fact]
    public void The_island_holds_every_kind_of_level_object_and_each_layout_a_volcano_look_of_its_own() =>
        IslandLayouts.AssertOwnLooksAndKinds(4, LayoutRig.Island4, [
            .. IslandLayouts.ObjectKinds,
            VolcanoPropTemplates.LittleVolcano, VolcanoPropTemplates.LavaRock, VolcanoPropTemplates.FireCrystal,
            VolcanoPropTemplates.BabyDragon, VolcanoPropTemplates.FarVolcano,
        ]);
}
