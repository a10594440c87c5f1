/*
 * Checks what `LevelLayoutBuilder.Build` leaves behind in a layout's `PrefabLevelInform`: groups
 * of near sliceable props, linked ice blocks, sorted coins and the batched start of coin glows.
 * The constructor registers two small piece templates, `Build` turns piece names and x positions
 * into a layout made of them, and `Xs` reads positions back for comparison. Time passes only when
 * a test steps `m_host`, so the glow tests decide exactly how much of the batching has run.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Play.Level;

public sealed class LayoutPreparationTests
{
    private const string IcePiece = "prep_ice";
    private const string CoinPiece = "prep_coin";

    /// <summary>
    /// As a field initialiser this runs before the constructor body, so the host exists before
    /// templates are registered and `App.Instance` is touched. xUnit makes a new instance, and so a
    /// new host, for each test.
    /// </summary>
    private readonly Host m_host = new();

    public LayoutPreparationTests()
    {
        GameContent.RegisterAll();
        // An ice piece as the props are built: the sliceable part two levels below the piece's root.
        Resources.Register(LevelLayoutBuilder.TemplateFolder + IcePiece, () =>
        {
            GameObject t = GameObject.CreateTemplate(IcePiece);
            t.Add<EditPrefab>();
            var block = new GameObject("block", t.Transform);
            block.Add<Interaction_Ice>();
            new GameObject("slice", block.Transform).Add<MySliceProp>();
            return t;
        });
        Resources.Register(LevelLayoutBuilder.TemplateFolder + CoinPiece, () =>
        {
            GameObject t = GameObject.CreateTemplate(CoinPiece);
            t.Add<EditPrefab>();
            t.Add<CoinNew_Base>();
            return t;
        });
        _ = App.Instance;
        Log.Enabled = true;
    }

    /// <summary>
    /// The pieces enter the layout in the order given, not sorted by x, which lets the tests hand
    /// them over shuffled and check the order the builder makes.
    /// </summary>
    private static GameObject Build(params (string piece, double x)[] pieces)
    {
        var records = new List<Json_EditPrefab>();
        foreach ((string piece, double x) in pieces)
        {
            records.Add(new Json_EditPrefab { pieceName = piece, posX = x });
        }
        return LevelLayoutBuilder.Build("t", records, null);
    }

    /// <summary>
    /// Keeps the order of the sequence, so comparing the result with an array checks order as well
    /// as content.
    /// </summary>
    private static float[] Xs<T>(IEnumerable<T> items) where T : Component
    {
        var xs = new List<float>();
        foreach (T item in items)
        {
            xs.Add(item.Transform.Position.X);
        }
        return xs.ToArray();
    }

    [Fact]
    public void Building_a_layout_groups_chains_of_near_props_and_links_their_ice_blocks()
    {
        // 0-3-6 is a chain (0 and 6 are too far apart themselves), 20 stands alone, 40-43 a pair.
        GameObject layout = Build((IcePiece, 0), (IcePiece, 20), (IcePiece, 3), (IcePiece, 40), (IcePiece, 6), (IcePiece, 43));
        PrefabLevelInform inform = layout.Get<PrefabLevelInform>()!;

        // The piece at 20 has nothing near it and forms no group, so three clusters of props give
        // two groups.
        Assert.Equal(2, inform.m_arrayGroup.Count);
        Assert.Equal(new[] { 0f, 3f, 6f }, Xs(inform.m_arrayGroup[0]));
        Assert.Equal(new[] { 40f, 43f }, Xs(inform.m_arrayGroup[1]));
        // Visited counts all six props, the lone one at 20 included.
        Assert.Equal(6, inform.m_arrayVisited.Count);

        var ice = new Dictionary<float, Interaction_Ice>();
        foreach (Interaction_Ice block in layout.GetAllInChildren<Interaction_Ice>(activeOnly: false))
        {
            ice[block.Transform.Position.X] = block;
        }
        // Neighbours are the whole group without the block itself: 0 lists 6 although only 3 is
        // near enough to link them.
        Assert.Equal(new[] { 3f, 6f }, Xs(ice[0f].m_neighbours));
        Assert.Equal(new[] { 0f, 3f }, Xs(ice[6f].m_neighbours));
        Assert.Equal(new[] { 40f }, Xs(ice[43f].m_neighbours));
        Assert.Empty(ice[20f].m_neighbours);
    }

    [Fact]
    public void Only_the_layouts_own_props_are_grouped()
    {
        // The stray stands 1 unit from the piece at 0, nearer than the 3 units that link props in
        // a chain. A search through the whole scene would therefore count three props and make a
        // group.
        var stray = new GameObject("stray");
        stray.Transform.Position = new Vector3(1f, 0f, 0f);
        stray.Add<MySliceProp>();

        PrefabLevelInform inform = Build((IcePiece, 0), (IcePiece, 20)).Get<PrefabLevelInform>()!;

        Assert.Equal(2, inform.m_arraySliceProp.Count);
        Assert.DoesNotContain(stray.Get<MySliceProp>()!, inform.m_arraySliceProp);
        Assert.Empty(inform.m_arrayGroup);
    }

    [Fact]
    public void Building_a_layout_orders_its_coins_left_to_right_in_the_list_and_among_siblings()
    {
        // The ice piece sits between the coins in record order; the coins must still take sibling
        // places 0 to 3, which pushes it behind them.
        GameObject layout = Build((CoinPiece, 5), (IcePiece, 30), (CoinPiece, -2), (CoinPiece, 9), (CoinPiece, 0));
        PrefabLevelInform inform = layout.Get<PrefabLevelInform>()!;

        Assert.Equal(new[] { -2f, 0f, 5f, 9f }, Xs(inform.m_coins));
        for (int i = 0; i < inform.m_coins.Count; i++)
        {
            Assert.Equal(i, inform.m_coins[i].Transform.SiblingIndex);
        }
    }

    [Fact]
    public void Coin_glows_come_ten_at_a_time_and_skip_coins_already_gone()
    {
        var pieces = new (string, double)[25];
        for (int i = 0; i < pieces.Length; i++)
        {
            pieces[i] = (CoinPiece, i);
        }
        GameObject layout = Build(pieces);
        layout.SetActive(true);
        PrefabLevelInform inform = layout.Get<PrefabLevelInform>()!;
        GameObject effect = GameObject.CreateTemplate("glow");
        inform.m_coinEffect = effect;
        // Coin 3 is destroyed but its entry stays in `m_coins`, so the batches meet a dead
        // reference.
        EngineObject.DestroyImmediate(inform.m_coins[3].GameObject);

        // Counts living coins that have a glow, and checks on the way that the glow is a child of
        // its own coin with no offset.
        int Glows()
        {
            int n = 0;
            foreach (CoinNew_Base coin in inform.m_coins)
            {
                if (EngineObject.Exists(coin) && coin._particle != null)
                {
                    Assert.Same(coin.Transform, coin._particle.Transform.Parent);
                    Assert.Equal(Vector3.Zero, coin._particle.Transform.LocalPosition);
                    n++;
                }
            }
            return n;
        }

        // Batches go by list index, and the dead coin uses up its place: 0 to 9 gives 9 glows, 10
        // to 19 makes 19, and 20 to 24 makes 24. Nothing new comes after 0.1 seconds, but the
        // second batch is there by 0.21 and the last by 0.42.
        inform.StartCoinEffects();
        Assert.Equal(9, Glows());
        m_host.Step(0.1f);
        Assert.Equal(9, Glows());
        m_host.Step(0.11f);
        Assert.Equal(19, Glows());
        m_host.Step(0.21f);
        Assert.Equal(24, Glows());
    }

    [Fact]
    public void Without_an_effect_template_no_coin_gets_a_glow()
    {
        GameObject layout = Build((CoinPiece, 0), (CoinPiece, 1));
        layout.SetActive(true);
        PrefabLevelInform inform = layout.Get<PrefabLevelInform>()!;
        inform.m_coinEffect = null;

        // Half a second is longer than 25 coins need for all their batches, so a late glow would
        // show here too.
        inform.StartCoinEffects();
        m_host.Step(0.5f);

        Assert.All(inform.m_coins, coin => Assert.Null(coin._particle));
    }
}
