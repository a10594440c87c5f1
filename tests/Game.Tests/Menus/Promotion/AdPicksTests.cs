/*
 * Checks the rules that pick apps for the button and the wall, and the arithmetic that places
 * posters and icons. ChooseButtonApp returns the button's app or null and leaves its picks in
 * static fields of AdView, so most tests check both. Booting a host resets those statics, and the
 * field initializer does that before each test. Random picks are seeded where a test repeats them,
 * so a failure can be reproduced.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Menus.Promotion;

public class AdPicksTests
{
    private const int ThisApp = 1207;

    private readonly Host m_host = MenuTestHost.Boot();

    /// <summary>
    /// By default an item qualifies both as poster and as icon, so a test names only what
    /// disqualifies it.
    /// </summary>
    private static AdItemMessage Item(int id, bool poster = true, bool icon = true, string link = "https://play.example/x") => new()
    {
        AppID = id,
        RandomAdPoster = poster,
        RandomAd = icon,
        GoogleAdd = link,
    };

    private static AdMessage Random(int type, int posterNum, int iconMax, params AdItemMessage[] items) => new()
    {
        Type = type,
        PosterNum = posterNum,
        GoogleMaxNum = iconMax,
        ADItemMessages = items.ToList(),
    };

    /// <summary>
    /// Six ids qualify as posters: 21, 22, 23, 24, 26 and 27. Five qualify as icons: 21, 22, 25, 26
    /// and 27, since 23 lacks the flag and 24 the link. This app has both flags, so only the check
    /// on its id keeps it out.
    /// </summary>
    private static AdItemMessage[] Catalogue => new[]
    {
        Item(ThisApp), Item(21), Item(22), Item(23, icon: false), Item(24, link: ""), Item(25, poster: false), Item(26), Item(27),
    };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(-1)]
    public void Any_non_zero_type_picks_that_many_posters_at_random_never_this_app(int type)
    {
        for (int seed = 0; seed < 20; seed++)
        {
            RandomSource.Seed(seed);
            int? app = AdPicks.ChooseButtonApp(Random(type, 4, 3, Catalogue), ThisApp, StoreFamily.Google);

            Assert.Equal(4, AdView.RandomPosterList.Count);
            Assert.Equal(4, AdView.RandomPosterList.Distinct().Count());
            Assert.All(AdView.RandomPosterList, id => Assert.Contains(id, new[] { 21, 22, 23, 24, 26, 27 }));
            // The button shows the first poster of the wall, so the two agree.
            Assert.Equal(AdView.RandomPosterList[0], app);
            Assert.Equal(4, AdView._PosterMaxNum);
            // Icons: "RandomAd" with a link of the family, this app removed, cut to the family's maximum.
            Assert.Equal(3, AdView.RandomList.Count);
            Assert.All(AdView.RandomList, id => Assert.Contains(id, new[] { 21, 22, 25, 26, 27 }));
        }
    }

    [Fact]
    public void Random_picks_reach_every_candidate_and_every_order()
    {
        var firsts = new HashSet<int>();
        // Two hundred fixed seeds over six candidates make it practically certain that each comes
        // first at least once, and the outcome is the same in each run.
        for (int seed = 0; seed < 200; seed++)
        {
            RandomSource.Seed(seed);
            firsts.Add(AdPicks.ChooseButtonApp(Random(1, 4, 3, Catalogue), ThisApp, StoreFamily.Google)!.Value);
        }
        Assert.Equal(new[] { 21, 22, 23, 24, 26, 27 }, firsts.Order());
    }

    [Fact]
    public void Fewer_than_four_posters_pick_nothing_and_keep_the_earlier_picks()
    {
        // Marker ids that the catalogue lacks, so any overwriting would show.
        AdView.RandomPosterList = new List<int> { 91, 92 };
        AdView.RandomList = new List<int> { 93 };

        int? app = AdPicks.ChooseButtonApp(Random(1, 3, 3, Catalogue), ThisApp, StoreFamily.Google);

        Assert.Null(app);
        Assert.Equal(new[] { 91, 92 }, AdView.RandomPosterList);
        Assert.Equal(new[] { 93 }, AdView.RandomList);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Four_posters_wanted_with_no_candidate_but_this_app_show_no_app(bool thisAppIsACandidate)
    {
        var items = new List<AdItemMessage> { Item(21, poster: false), Item(22, poster: false) };
        if (thisAppIsACandidate)
        {
            items.Add(Item(ThisApp));
        }

        int? app = AdPicks.ChooseButtonApp(Random(1, 4, 3, items.ToArray()), ThisApp, StoreFamily.Google);

        Assert.Null(app);
        // Unlike a poster count below four, this case does replace the lists: the posters end
        // empty, and the icons are picked although no poster was found.
        Assert.Empty(AdView.RandomPosterList);
        Assert.Equal(new[] { 21, 22 }, AdView.RandomList.Order());
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(0, 0)]
    [InlineData(int.MaxValue, 5)]
    public void Negative_and_huge_icon_counts_finish_at_once(int iconMax, int expected)
    {
        // Counts beyond the candidates are cut to what exists, here six posters and at most five
        // icons, instead of looping until the number is reached.
        int? app = AdPicks.ChooseButtonApp(Random(1, int.MaxValue, iconMax, Catalogue), ThisApp, StoreFamily.Google);

        Assert.Equal(expected, AdView.RandomList.Count);
        Assert.Equal(6, AdView.RandomPosterList.Count);
        Assert.NotNull(app);
    }

    [Fact]
    public void A_negative_poster_count_picks_nothing()
    {
        Assert.Null(AdPicks.ChooseButtonApp(Random(1, -4, 3, Catalogue), ThisApp, StoreFamily.Google));
    }

    [Fact]
    public void Without_a_store_family_there_are_no_icons_and_the_maximum_stays()
    {
        // A marker value: with no store family the maximum must not be overwritten by the
        // message's 3.
        AdView._MaxNum = 7;

        AdPicks.ChooseButtonApp(Random(1, 4, 3, Catalogue), ThisApp, StoreFamily.None);

        Assert.Empty(AdView.RandomList);
        Assert.Equal(7, AdView._MaxNum);
    }

    /// <summary>
    /// This app is skipped however often it leads the list: with it twice before 7, the answer is
    /// 7. A list with nothing else, or an empty one, gives null.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 6 }, 5)]
    [InlineData(new[] { ThisApp, 6, 7 }, 6)]
    [InlineData(new[] { ThisApp, ThisApp, 7 }, 7)]
    [InlineData(new[] { ThisApp }, null)]
    [InlineData(new int[0], null)]
    public void Fixed_mode_shows_the_first_app_that_is_not_this_one(int[] posters, int? expected)
    {
        var message = new AdMessage { Type = 0, PosterNum = 4, PosterList = posters.ToList() };

        Assert.Equal(expected, AdPicks.ChooseButtonApp(message, ThisApp, StoreFamily.Google));
    }

    [Fact]
    public void The_statics_start_afresh_for_a_new_host()
    {
        // Fills the statics with leftovers that the second boot has to clear, so one test's picks
        // cannot reach the next.
        AdView.Message = new AdMessage();
        AdView.AdUrlRoot = "http://127.0.0.1/x/";
        AdView._MaxNum = 3;

        MenuTestHost.Boot();

        Assert.Null(AdView.Message);
        Assert.EndsWith("/AD/", AdView.AdUrlRoot);
        Assert.Equal(0, AdView._MaxNum);
        Assert.Empty(AdView.RandomList);
    }

    /// <summary>
    /// Odd k goes left to -(k + 1) / 2 and even k goes right to k / 2: 5 gives -3 and 4 gives 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, -1)]
    [InlineData(2, 1)]
    [InlineData(3, -2)]
    [InlineData(4, 2)]
    [InlineData(5, -3)]
    public void Posters_stand_in_the_middle_then_alternate_left_and_right(int k, int slot)
    {
        Assert.Equal(slot, AdWallLayout.Slot(k));
    }

    /// <summary>
    /// Column n % 6 adds 122 to x and row n / 6 takes 128 from y. Icon 5 stands at -310 + 5 * 122 =
    /// 300; icon 12 opens the third row at -345 - 2 * 128 = -601.
    /// </summary>
    [Theory]
    [InlineData(0, -310f, -345f)]
    [InlineData(5, 300f, -345f)]
    [InlineData(6, -310f, -473f)]
    [InlineData(12, -310f, -601f)]
    public void Icons_fill_rows_of_six(int n, float x, float y)
    {
        Vector3 p = AdWallLayout.IconPosition(new Vector3(-310f, -345f, 0f), new Vector2(122f, 128f), n);

        Assert.Equal(new Vector3(x, y, 0f), p);
    }

    /// <summary>
    /// The lower of the two places wins, one unit above the edge. One row fits into 576, giving 1 -
    /// 576 = -575; three rows reach below it to -738; a height of 900 is lower again, giving -899.
    /// </summary>
    [Theory]
    [InlineData(576f, 1, -575f)]
    [InlineData(576f, 3, -738f)]
    [InlineData(900f, 3, -899f)]
    public void The_bottom_marker_stands_under_the_last_row_or_the_screen(float height, int rows, float y)
    {
        Assert.Equal(y, AdWallLayout.DownY(height, rows, 128f));
    }
}
