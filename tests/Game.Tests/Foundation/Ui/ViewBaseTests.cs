/*
 * Checks that views and the connecting indicator show the objects of the chosen language. The
 * language is set through the static App.Language rather than through the host, so a test that
 * depends on it sets it before the step in which the component starts. Objects made by Hidden
 * begin inactive, which lets a test see exactly what the component switched on.
 */
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.Ui;

public class ViewBaseTests
{
    private readonly Host m_host = new();

    public ViewBaseTests()
    {
        GameContent.RegisterAll();
        App.Language.type = LanguageMode.Player;
    }

    [Theory]
    [InlineData(LanguageType.Chinese, "CN")]
    [InlineData(LanguageType.English, "EN")]
    [InlineData(LanguageType.Japanese, "EN")] // not enabled in the template's mask: English
    public void Starting_a_view_shows_the_current_language_list_and_leaves_the_others(LanguageType chosen, string code)
    {
        App.Language.SetLanguage(chosen);
        var root = new GameObject("view");
        // The view is added to an inactive root so that its lists are filled before activation and
        // the first step start it.
        root.SetActive(false);
        ViewBase view = root.Add<ViewBase>();
        GameObject chinese = Hidden("中文", root);
        GameObject english = Hidden("English", root);
        // Already active and only in the English list: it must stay active under Chinese too,
        // because the view switches on its own list and does not hide the other.
        var shownByScene = new GameObject("shown", root.Transform);
        view._Chinese = new List<GameObject?> { chinese };
        view._English = new List<GameObject?> { english, shownByScene };

        root.SetActive(true);
        m_host.Step(1f / 60f);

        Assert.Equal(code, view.language);
        Assert.Equal(code == "CN", chinese.ActiveSelf);
        Assert.Equal(code == "EN", english.ActiveSelf);
        Assert.True(shownByScene.ActiveSelf);
    }

    /// <summary>
    /// The unusable entries, a null and a destroyed object, stand between two good ones, so showing
    /// the last proves that the loop goes on past them. Applying a null list must not throw, and
    /// the language code is still set.
    /// </summary>
    [Fact]
    public void Empty_entries_and_an_unset_list_are_skipped()
    {
        App.Language.SetLanguage(LanguageType.Chinese);
        var root = new GameObject("view");
        root.SetActive(false);
        ViewBase view = root.Add<ViewBase>();
        GameObject first = Hidden("first", root);
        GameObject gone = Hidden("gone", root);
        GameObject last = Hidden("last", root);
        view._Chinese = new List<GameObject?> { first, null, gone, last };
        EngineObject.DestroyImmediate(gone);

        root.SetActive(true);
        m_host.Step(1f / 60f);
        Assert.True(first.ActiveSelf);
        Assert.True(last.ActiveSelf);

        view._Chinese = null;
        view.ApplyLanguage();
        Assert.Equal("CN", view.language);
    }

    /// <summary>
    /// Values below and above the range fall back to English in both lookups, so a bad number needs
    /// no check by the caller.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(26)]
    [InlineData(400)]
    public void A_value_outside_the_languages_uses_the_english_row(int value)
    {
        var view = new GameObject("view").Add<ViewBase>();
        Assert.Equal("EN", ViewBase.CodeOf((LanguageType)value));
        Assert.Same(view._English, view.ListOf((LanguageType)value));
    }

    [Theory]
    [InlineData(LanguageType.Chinese, true)]
    [InlineData(LanguageType.English, false)]
    public void The_connecting_indicator_picks_chinese_or_english(LanguageType chosen, bool chinese)
    {
        App.Language.SetLanguage(chosen);
        var go = new GameObject("connecting");
        AppConnet indicator = go.Add<AppConnet>();
        // The success objects start active, so finding the chosen one inactive shows that the
        // indicator switched it off. The connecting objects start inactive, so the chosen one must
        // have been switched on.
        indicator._Chiese = new AppConnet.Connet { _Conneting = Hidden("连接中", go), _ConnetSuccessful = new GameObject("成功", go.Transform) };
        indicator._English = new AppConnet.Connet { _Conneting = Hidden("Connecting", go), _ConnetSuccessful = new GameObject("Done", go.Transform) };
        m_host.Step(1f / 60f);

        Assert.Same(chinese ? indicator._Chiese : indicator._English, indicator.currentConnet);
        Assert.True(indicator.currentConnet!._Conneting!.ActiveSelf);
        Assert.False(indicator.currentConnet._ConnetSuccessful!.ActiveSelf);
        AppConnet.Connet other = chinese ? indicator._English : indicator._Chiese;
        Assert.False(other._Conneting!.ActiveSelf);
    }

    private static GameObject Hidden(string name, GameObject parent)
    {
        var go = new GameObject(name, parent.Transform);
        go.SetActive(false);
        return go;
    }
}
