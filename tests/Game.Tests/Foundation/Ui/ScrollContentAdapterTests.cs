/*
 * Checks how a ScrollContentAdapter centres the pages of a horizontal strip, in a GUI scene
 * stepped through simulated time. Build makes the scene and fills the fields, so the strip tests
 * call it first; they then move the strip, let the spring come to rest with Settle, and read the
 * centred page and the panel's X. With the content at −1165 and page i at 500·i, centring page i
 * needs a panel X of 1165 − 500·i, and the expected numbers follow from that and the limits.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.Ui;

/// <summary>
/// A full-screen horizontal paged strip: eight 400-wide pages 500 apart, the first one's left edge on the screen's
/// left edge. At 16:9 its limits are x = −200 (the start) and y = −1370 (the end).
/// </summary>
public class ScrollContentAdapterTests
{
    private const int PageCount = 8;
    private GuiFixture m_scene = null!;
    private Panel m_panel = null!;
    private ScrollView m_view = null!;
    private GameObject m_content = null!;
    private ScrollContentAdapter m_adapter = null!;

    /// <summary>
    /// The content stays inactive while its pages and the mode are set, so the adapter comes to
    /// life with the whole strip in place. The closing Settle lets its first centring finish before
    /// a test measures anything.
    /// </summary>
    private void Build(int width = 1280, int height = 720, ScrollContentAdapter.AutoCenterType mode = ScrollContentAdapter.AutoCenterType.Constraint)
    {
        m_scene = new GuiFixture(width, height);
        var viewObject = new GameObject("View", m_scene.RootObject.Transform);
        m_panel = viewObject.Add<Panel>();
        m_panel.Clipping = true;
        m_panel.ClipSize = m_scene.Root.Size;
        m_view = viewObject.Add<ScrollView>();
        m_content = new GameObject("Content", viewObject.Transform);
        m_content.SetActive(false);
        m_content.Transform.LocalPosition = new Vector3(-1165f, 0f, 0f);
        GuiSprite frame = m_content.Add<GuiSprite>();
        // Starting from zero size, the width read in the long-screen test is exactly what the
        // adapter added.
        frame.Width = 0;
        frame.Height = 0;
        for (int i = 0; i < PageCount; i++)
        {
            GameObject page = m_scene.Element("Page" + i, new Vector2(i * 500f, 0f), 400, 300, m_content.Transform);
            page.Add<MyUIDragScrollView>().isConstraint = true;
            page.Add<ScrollItemCenterClick>();
        }
        m_adapter = m_content.Add<ScrollContentAdapter>();
        m_adapter.autoCenterType = mode;
        m_content.SetActive(true);
        Settle();
    }

    private void Settle() => m_scene.Host.StepSeconds(2f);

    private float PanelX => m_panel.Transform.LocalPosition.X;

    private string? Centred => m_adapter.CenteredObject?.Name;

    [Fact]
    public void The_strip_starts_on_its_first_page_with_limits_from_the_screen()
    {
        Build();
        // X and Y are not a point here: both are bounds on the panel's X, the start first and the
        // end second.
        Assert.Equal(new Vector4(-200f, -1370f, 0f, 0f), m_adapter.m_limits);
        Assert.Equal("Page0", Centred);
        Assert.Equal(-200f, PanelX, 1); // the first page would need +1165: held at the start limit
    }

    /// <summary>
    /// A move of −300 from the start at −200 gives −500: Page3 needs −335 (165 away) and Page4 −835
    /// (335 away), so Page3 wins. Past a limit, distance no longer decides: −1300 gives −1500,
    /// which is nearest to Page5 at −1335, yet the edge page Page7 is taken.
    /// </summary>
    [Theory]
    // content moved by dx -> page centred
    [InlineData(150f, "Page0")] // past the start limit
    [InlineData(-300f, "Page3")]
    [InlineData(-500f, "Page4")]
    [InlineData(-1000f, "Page5")]
    [InlineData(-1300f, "Page7")] // past the end limit
    [InlineData(-4000f, "Page7")]
    public void Recentring_takes_the_nearest_page_and_the_edge_page_past_a_limit(float dx, string expected)
    {
        Build();
        m_view.MoveRelative(new Vector3(dx, 0f, 0f));
        m_adapter.Recenter();
        Settle();

        Assert.Equal(expected, Centred);
        Assert.InRange(PanelX, -1370.01f, -199.99f);
    }

    /// <summary>
    /// Page7 needs 1165 − 3500 = −2335. Constraint mode stops the spring at the end limit, −1370,
    /// while Normal mode goes the whole way.
    /// </summary>
    [Theory]
    [InlineData(ScrollContentAdapter.AutoCenterType.Constraint, -1370f)]
    [InlineData(ScrollContentAdapter.AutoCenterType.Normal, -2335f)]
    public void Only_constraint_mode_keeps_the_spring_within_the_limits(ScrollContentAdapter.AutoCenterType mode, float expectedX)
    {
        Build(mode: mode);
        m_adapter.CenterOn(m_content.Transform.FindChild("Page7")!);
        Settle();

        Assert.Equal(expectedX, PanelX, 1);
    }

    [Theory]
    [InlineData(ScrollContentAdapter.AutoCenterType.Constraint, true)]
    [InlineData(ScrollContentAdapter.AutoCenterType.Normal, false)]
    public void Normal_mode_switches_off_the_drag_limit_of_its_items(ScrollContentAdapter.AutoCenterType mode, bool constraint)
    {
        Build(mode: mode);
        Assert.All(m_content.GetAllInChildren<MyUIDragScrollView>(), item => Assert.Equal(constraint, item.isConstraint));
    }

    /// <summary>
    /// With Page3 centred the panel is at −335 and Page5's centre lies at 1000, still on the
    /// screen, so the tap can hit it. Centring Page5 needs −1335, inside the limits, so an enabled
    /// adapter must move the panel.
    /// </summary>
    [Theory]
    [InlineData(true, "Page5")]
    [InlineData(false, "Page3")]
    public void A_tap_on_a_page_centres_it_only_while_the_adapter_is_enabled(bool enabled, string expected)
    {
        Build();
        m_adapter.CenterOn(m_content.Transform.FindChild("Page3")!);
        Settle();
        m_adapter.Enabled = enabled;
        float before = PanelX;

        m_scene.Host.Input.Tap(m_scene.ScreenOf(m_content.Transform.FindChild("Page5")!.GameObject));
        Settle();

        Assert.Equal(expected, Centred);
        Assert.Equal(enabled, PanelX != before);
    }

    /// <summary>
    /// 2100 × 1000 is wider than 16:9. The content grows by 300 and the pages shift by half of
    /// that, 150, so their spacing of 500 is kept.
    /// </summary>
    [Fact]
    public void A_long_screen_makes_the_content_longer_and_moves_its_pages_along()
    {
        Build(2100, 1000);
        Assert.Equal(300, m_content.Get<GuiSprite>()!.Width);
        Assert.Equal(150f, m_content.Transform.FindChild("Page0")!.LocalPosition.X);
        Assert.Equal(650f, m_content.Transform.FindChild("Page1")!.LocalPosition.X);
    }

    [Fact]
    public void Without_a_scroll_view_it_warns_and_switches_itself_off()
    {
        m_scene = new GuiFixture();
        Log.Enabled = true;
        // The content hangs directly under the root, so the adapter finds no ScrollView among its
        // parents.
        var content = new GameObject("Content", m_scene.RootObject.Transform);
        m_scene.Element("Page0", Vector2.Zero, 400, 300, content.Transform);
        ScrollContentAdapter adapter = content.Add<ScrollContentAdapter>();
        m_scene.Frame();

        Assert.False(adapter.Enabled);
        Assert.Contains(m_scene.Host.Log.Entries, e => e.Kind == LogKind.Warning
            && e.Text == "ScrollContentAdapter requires ScrollView on a parent object in order to work");
    }

    [Fact]
    public void A_swipe_by_touch_moves_one_page_on()
    {
        Build(mode: ScrollContentAdapter.AutoCenterType.Normal);
        m_adapter.CenterOn(m_content.Transform.FindChild("Page3")!);
        Settle();

        m_scene.PressAt(new Vector2(640f, 360f));
        m_scene.Move(new Vector2(-200f, 0f), steps: 20);
        m_scene.Host.StepSeconds(0.3f);
        m_scene.Release();
        Settle();

        Assert.Equal("Page4", Centred);
    }
}
