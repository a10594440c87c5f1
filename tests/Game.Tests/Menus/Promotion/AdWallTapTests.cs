/*
 * Follows a tap on a poster or icon to its outcome: the press sound, the number lock, the opened
 * link, or nothing beyond the sound. Open replaces the rig with one for the wanted edition and
 * leaves a wall with one poster and one icon, both ready. Tests then set the kid lock or export
 * type, click a slot and read the recorders. Passing the lock is simulated by invoking its
 * m_onPassed callback.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;
using static RoboIslands.Game.Tests.Menus.Promotion.AdWallRig;

namespace RoboIslands.Game.Tests.Menus.Promotion;

public sealed class AdWallTapTests : IDisposable
{
    /// <summary>
    /// Not readonly, because Open swaps it; Dispose then releases the last rig.
    /// </summary>
    private AdWallRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    /// <summary>
    /// The edition is fixed when a rig is built, so the existing one is disposed first. A given
    /// link overwrites all four store links, whichever store the edition reads.
    /// </summary>
    private void Open(string edition, string? link = null)
    {
        m_rig.Dispose();
        m_rig = new AdWallRig(edition);
        Dictionary<string, object> app = AppItem(21);
        if (link != null)
        {
            foreach (string key in new[] { "GoogleAdd", "AmazonAdd", "HuaWeiAdd", "AppleAdd" })
            {
                app[key] = link;
            }
        }
        m_rig.Serve(Document(0, 4, new object[] { app }, posterList: new[] { 21 }, googleList: new[] { 21 }));
        m_rig.EnterTitle();
        m_rig.OpenWall(1, 1);
    }

    /// <summary>
    /// Index 0 is enough, since Open serves a single app. Both kinds share the AdPictureSlot base
    /// and its OnClick.
    /// </summary>
    private AdPictureSlot Slot(bool poster) => poster ? m_rig.Slots<AdPoster>()[0] : m_rig.Slots<AdItem>()[0];

    /// <summary>
    /// Counts the press clip alone. Tests compare it before and after a click, because earlier
    /// steps may have played it too.
    /// </summary>
    private int PressSounds => m_rig.Audio.PlayedClips.Count(c => c == PromotionLink.PressClip);

    /// <summary>
    /// Free and paid editions of a family share one link. Lock and slot kind are spread over the
    /// rows, so each family is tried with the lock on and off.
    /// </summary>
    [Theory]
    [InlineData("GoogleFree", true, false, "https://play.example/21")]
    [InlineData("GooglePaid", false, true, "https://play.example/21")]
    [InlineData("AmazonFree", true, true, "https://amazon.example/21")]
    [InlineData("AmazonPaid", false, false, "https://amazon.example/21")]
    [InlineData("HuaWeiFree", true, false, "https://huawei.example/21")]
    [InlineData("HuaWeiPaid", false, true, "https://huawei.example/21")]
    public void A_tap_opens_the_familys_link_behind_the_lock_when_the_kid_lock_is_on(string edition, bool kidLock, bool poster, string link)
    {
        Open(edition);
        App.Instance._UseKidLock = kidLock;
        int sounds = PressSounds;

        Slot(poster).OnClick();

        Assert.Equal(sounds + 1, PressSounds);
        NumLockView? numLock = Finder.FindFirst<NumLockView>();
        Assert.Equal(kidLock, numLock != null);
        // With the lock on, nothing may open until it is passed; with it off, the link is already
        // recorded when the click returns.
        if (kidLock)
        {
            Assert.Empty(m_rig.Opener.Opened);
            numLock!.m_onPassed!.Invoke();
        }
        Assert.Equal(new[] { link }, m_rig.Opener.Opened);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_the_lock_without_passing_opens_nothing(bool poster)
    {
        Open("GoogleFree");

        Slot(poster).OnClick();
        Assert.NotNull(Finder.FindFirst<NumLockView>());
        m_rig.Host.Input.KeyPress(Key.Escape);
        // The Escape press is handled while stepping, and the second also leaves time for a late
        // link to show up.
        m_rig.Host.StepSeconds(1f);

        Assert.Null(Finder.FindFirst<NumLockView>());
        Assert.Empty(m_rig.Opener.Opened);
        Assert.NotNull(m_rig.Wall);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void In_the_apple_family_a_tap_only_plays_the_sound_and_clears_the_fade(bool kidLock, bool poster)
    {
        Open("ApplePay");
        App.Instance._UseKidLock = kidLock;
        // Makes the fade visible first, so that the zero alpha below can only come from the tap.
        FadeScene.ShowWhite();
        int sounds = PressSounds;

        Slot(poster).OnClick();

        Assert.Equal(sounds + 1, PressSounds);
        Assert.Equal(0f, FadeScene.Instance.fadeColor.A);
        Assert.Null(Finder.FindFirst<NumLockView>());
        Assert.Empty(m_rig.Opener.Opened);
    }

    [Fact]
    public void Outside_the_seven_editions_a_tap_only_plays_the_sound()
    {
        Open("GoogleFree");
        // Set after the wall is open, because Open needs a store edition to fill it. A C# enum
        // cast accepts any integer, so this selects a value beyond the editions.
        App.Instance._ExportType = (ExportType)9;
        int sounds = PressSounds;

        Slot(poster: false).OnClick();

        Assert.Equal(sounds + 1, PressSounds);
        Assert.Null(Finder.FindFirst<NumLockView>());
        Assert.Empty(m_rig.Opener.Opened);
    }

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("market://details?id=com.example.robo")]
    public void A_hostile_link_is_refused_after_the_lock(string link)
    {
        Open("GoogleFree", link);

        Slot(poster: true).OnClick();
        Finder.FindFirst<NumLockView>()!.m_onPassed!.Invoke();

        Assert.Empty(m_rig.Opener.Opened);
        Assert.Contains(m_rig.Host.Log.OfKind(LogKind.Error), e => e.Text.StartsWith("Failed to open URL: " + link, StringComparison.Ordinal));
    }

    [Fact]
    public void The_lock_opens_under_the_scenes_ui_root_in_front_of_the_wall()
    {
        Open("GoogleFree");

        Slot(poster: false).OnClick();

        NumLockView numLock = Finder.FindFirst<NumLockView>()!;
        Assert.Equal("UI Root", numLock.Transform.Parent!.GameObject.Name);
        Assert.NotEqual("UI Root", m_rig.Wall!.GameObject.Name);
        // The wall can hold several panels, so the lock is compared with the deepest-numbered one,
        // not just with the wall's own.
        int wallTop = m_rig.Wall.GameObject.GetAllInChildren<Engine.Gui.Panel>().Max(p => p.Depth);
        // Panels inside the wall or the lock are left out, which leaves the page behind them.
        // DefaultIfEmpty(0) keeps Max from throwing when there are none.
        int pageTop = Finder.FindAll<Engine.Gui.Panel>().Where(p => p.GetInParent<AdView>() == null && p.GetInParent<NumLockView>() == null).Select(p => p.Depth).DefaultIfEmpty(0).Max();
        Assert.True(numLock.Get<Engine.Gui.Panel>()!.Depth > wallTop);
        Assert.True(m_rig.Wall.GameObject.Get<Engine.Gui.Panel>()!.Depth > pageTop);
        Assert.Equal(2, Finder.FindFirst<QuitApp>()!._QuitEventLists.Count);
    }
}
