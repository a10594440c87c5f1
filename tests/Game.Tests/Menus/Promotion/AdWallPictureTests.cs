/*
 * Covers where the wall's pictures come from and how long they live: the cache folder, the server,
 * the retries after a failure and the unloading on close. Tests call ServeOne, and Cache where a
 * local copy matters, before entering the title, because loading starts from there. They then read
 * the server's request list to tell a cache hit from a download. OpenWithIconSettled replaces the
 * rig's OpenWall when the icon is never going to become ready.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Tests.TestSupport;
using static RoboIslands.Game.Tests.Menus.Promotion.AdWallRig;
using static RoboIslands.Game.Tests.Menus.Promotion.PromotionHost;

namespace RoboIslands.Game.Tests.Menus.Promotion;

public sealed class AdWallPictureTests : IDisposable
{
    private readonly AdWallRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    /// <summary>
    /// Writes a file into the ad texture folder as if an earlier run had stored it. The folder is
    /// created first because WriteAllBytes fails when it is missing.
    /// </summary>
    private void Cache(string file, byte[] bytes)
    {
        Directory.CreateDirectory(m_rig.Promo.AdTextures);
        File.WriteAllBytes(Path.Combine(m_rig.Promo.AdTextures, file), bytes);
    }

    /// <summary>A fixed document whose only poster and icon is app 21, with the icon's name as given.</summary>
    private void ServeOne(string icon, bool serveIcon = true)
    {
        Dictionary<string, object> app = AppItem(21);
        app["IconAdTexName"] = icon;
        // The document and the pictures are registered separately, unlike in AdWallRig.Serve, so
        // that the icon alone can be left off the server.
        m_rig.Promo.ServeAd(Document(0, 4, new object[] { app }, posterList: new[] { 21 }, googleList: new[] { 21 }));
        m_rig.Promo.ServePictures(AdRoot, "btn21.png", "poster21.jpg");
        if (serveIcon)
        {
            m_rig.Promo.ServePictures(AdRoot, icon + ".png");
        }
    }

    /// <summary>
    /// Waits only for the icon object to exist. AdWallRig.OpenWall waits for ready pictures and
    /// would time out here. The extra 0.6 seconds outlast the half-second GUI block that follows a
    /// tap.
    /// </summary>
    private AdItem OpenWithIconSettled()
    {
        m_rig.EnterTitle();
        m_rig.Button.OnClick();
        AdItem? icon = null;
        Assert.True(RealTime.StepUntil(m_rig.Host, () => (icon = Finder.FindFirst<AdItem>()) != null, 5));
        m_rig.Host.StepSeconds(0.6f);
        return icon!;
    }

    [Fact]
    public void Cached_pictures_are_read_from_the_folder_and_the_rest_come_from_the_server()
    {
        ServeOne("icon21");
        Cache("icon21.png", TestPictures.Png(12, 12));
        Cache("btn21.png", TestPictures.Png(12, 12));

        m_rig.EnterTitle();
        m_rig.OpenWall(1, 1);

        // The poster is the one picture without a cached copy, so it is the only request.
        Assert.Equal(new[] { "poster21.jpg" }, m_rig.Promo.PictureRequests(AdRoot));
        Assert.True(m_rig.Host.Log.Contains("file://" + m_rig.Promo.Data + "/AD/Texture/icon21.png"));
    }

    /// <summary>
    /// In the first case "icon21.png?t=7" finds the cached icon21.png, so nothing is requested. In
    /// the second the cached file is truncated and cannot be decoded, so one request goes out. The
    /// icon ends up ready either way.
    /// </summary>
    [Theory]
    [InlineData("icon21.png?t=7", "icon21.png", true)]
    [InlineData("icon21", "icon21.png", false)]
    public void A_versioned_name_is_found_in_the_cache_and_an_undecodable_copy_falls_back_to_the_server(string name, string cachedFile, bool whole)
    {
        ServeOne(name);
        Cache(cachedFile, whole ? TestPictures.Png(12, 12) : TestPictures.TruncatedPng);

        m_rig.EnterTitle();
        m_rig.OpenWall(1, 1);

        Assert.Equal(whole ? 0 : 1, m_rig.Promo.PictureRequests(AdRoot).Count(p => p.StartsWith("icon21", StringComparison.Ordinal)));
        Assert.True(m_rig.Slots<AdItem>()[0].IsReady);
    }

    /// <summary>
    /// The last column is the number of requests: four for a name that is asked for and fails, none
    /// for a name with a parent path or a space.
    /// </summary>
    [Theory]
    [InlineData("icon21", "icon21.png", 4)]
    [InlineData("", ".png", 4)]
    [InlineData("../icon21", null, 0)]
    [InlineData("icon 21", null, 0)]
    public void A_picture_that_never_comes_keeps_its_placeholder_and_ignores_taps(string name, string? requested, int requests)
    {
        ServeOne(name, serveIcon: false);

        AdItem icon = OpenWithIconSettled();
        if (requests > 0)
        {
            // Retries take time, so the test steps until they are used up before it counts
            // requests.
            Assert.True(RealTime.StepUntil(m_rig.Host, () => icon._RetryCount == AdPictureSlot.MaxTries, 10));
        }
        m_rig.Host.StepSeconds(0.5f);

        Assert.Equal(requests, m_rig.Promo.PictureRequests(AdRoot).Count(p => p == requested));
        Assert.Equal(requests == 0 ? 0 : 4, icon._RetryCount);
        Assert.NotNull(icon._Empty);
        Assert.True(icon._Loading!.IsAlive);
        Assert.Null(icon.GameObject.Get<GuiTexture>()!.Texture);
        // The count before the click is the baseline: an unready icon must neither add a sound nor
        // open the lock.
        int sounds = m_rig.Audio.PlayedClips.Count();
        icon.OnClick();
        Assert.Equal(sounds, m_rig.Audio.PlayedClips.Count());
        Assert.Null(Finder.FindFirst<RoboIslands.Game.Foundation.NumLockView>());
        Assert.Empty(m_rig.Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void A_picture_shows_at_its_size_and_is_unloaded_when_the_wall_closes()
    {
        ServeOne("icon21");
        m_rig.EnterTitle();
        AdView wall = m_rig.OpenWall(1, 1);
        AdItem icon = m_rig.Slots<AdItem>()[0];
        AdPoster poster = m_rig.Slots<AdPoster>()[0];
        // The textures are kept in locals because the slots that hold them are gone once the wall
        // closes.
        Texture2D iconPicture = icon.GameObject.Get<GuiTexture>()!.Texture!;
        Texture2D posterPicture = poster.GameObject.Get<GuiTexture>()!.Texture!;
        Assert.Equal((AdPoster.PosterWidth, AdPoster.PosterHeight), (poster.GameObject.Get<GuiTexture>()!.Width, poster.GameObject.Get<GuiTexture>()!.Height));
        Assert.Equal(new System.Numerics.Vector2(100f, 100f), icon.GameObject.Get<Engine.Physics.BoxCollider2D>()!.Size);
        Assert.Null(icon._Empty);
        Assert.Null(icon._Loading);

        wall.DestroyView();
        m_rig.Host.StepFrames(2);

        Assert.True(iconPicture.IsUnloaded);
        Assert.True(posterPicture.IsUnloaded);
        // The title's button is still on screen, so its picture has to outlive the wall.
        Assert.False(m_rig.ButtonPicture!.IsUnloaded);
    }
}
