/*
 * Checks how the language manager picks a language from its mode, the device culture, the mask of
 * enabled languages and the player's choice. Each case sets these on a fresh host, asks for the
 * language once, and compares the answer, the stored value and the log. A separate test covers the
 * names logged when the manager is created.
 */
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation;

public class LanguageTests
{
    /// <summary>
    /// 513 is 512 + 1, so only bits 0 and 9 are set. German is number 7, whose bit is 128, and is
    /// therefore refused under this mask.
    /// </summary>
    private const int ChineseAndEnglish = 513;
    /// <summary>
    /// Every bit is set, so the mask alone cannot refuse a number. Shifts of an int use only the
    /// low five bits of the count, so 1 &lt;&lt; 32 is 1 again; the rows with 26, 31, 32, 40 and -1
    /// must therefore be turned down by a range check.
    /// </summary>
    private const int FullMask = -1;
    private readonly Host m_host = new();

    public LanguageTests() => GameContent.RegisterAll();

    public static TheoryData<LanguageMode, string, int, int, LanguageType, bool> Cases => new()
    {
        // mode, device culture, mask, chosen language (Player mode), expected, logs the default line
        { LanguageMode.System, "de-DE", FullMask, 0, LanguageType.German, false },
        { LanguageMode.System, "de-DE", ChineseAndEnglish, 0, LanguageType.English, true },
        { LanguageMode.System, "en-US", FullMask, 0, LanguageType.English, true },
        { LanguageMode.System, "zh-CN", ChineseAndEnglish, 0, LanguageType.Chinese, false },
        { LanguageMode.System, "zh-CN", 1 << 1, 0, LanguageType.English, true },
        { LanguageMode.System, "zh-TW", FullMask, 0, LanguageType.ChineseTraditional, false },
        { LanguageMode.System, "it-IT", FullMask, 0, LanguageType.Itanlian, false },
        { LanguageMode.System, "fa-IR", FullMask, 0, LanguageType.English, true },
        { LanguageMode.System, "de-DE", 0, 0, LanguageType.English, true },
        { LanguageMode.Player, "en-US", FullMask, 7, LanguageType.German, false },
        { LanguageMode.Player, "en-US", ChineseAndEnglish, 7, LanguageType.English, false },
        { LanguageMode.Player, "en-US", FullMask, 25, LanguageType.Malay, false },
        { LanguageMode.Player, "en-US", FullMask, 26, LanguageType.English, false },
        { LanguageMode.Player, "en-US", FullMask, 31, LanguageType.English, false },
        { LanguageMode.Player, "en-US", FullMask, 32, LanguageType.English, false },
        { LanguageMode.Player, "en-US", FullMask, 40, LanguageType.English, false },
        { LanguageMode.Player, "en-US", FullMask, -1, LanguageType.English, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_language_follows_mode_device_and_mask(LanguageMode mode, string culture, int mask, int chosen, LanguageType expected, bool logsDefault)
    {
        // The device language must be in place before the language manager is first touched on the
        // next line.
        Host.SetService<IDeviceLanguage>(new CultureDeviceLanguage(culture));
        MgrLanguage language = App.Language;
        Log.Enabled = true;
        language.type = mode;
        language.selectLanguage = mask;
        language.languageType = (LanguageType)chosen;

        Assert.Equal(expected, language.GetLanguage());
        // The answer is also written back: a chosen 7 under the two-language mask leaves English
        // stored, not German.
        Assert.Equal(expected, language.languageType);
        // The default line belongs to the system mode. It appears even for an English device,
        // where the default is also the right answer, but not when a player's choice is refused.
        Assert.Equal(logsDefault, m_host.Log.Entries.Any(e => e.Text.StartsWith("设置默认系统语音", StringComparison.Ordinal)));
    }

    [Fact]
    public void Creation_logs_the_enabled_display_names_in_a_test_build()
    {
        // Changes the template before the application is made from it, because the names are
        // logged while the manager is being created.
        Resources.Load<GameObject>("App")!.Get<App>()!._ExportModel = ExportModel.Debug;
        _ = App.Language;
        Assert.Contains(m_host.Log.Entries, e => e.Text == "简体中文,英语,");
        Assert.Equal(new[] { "Chinese", "English" }, App.Language._CurrentSupportLanguageList);
    }
}
