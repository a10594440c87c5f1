/*
 * Checks how culture codes, POSIX locale names and English language names are turned into the
 * game's languages. The first tests install a device language built from a string and read the
 * result through the static accessor, as either an enum value or an English name. The last one
 * asks the language map directly whether a name is acceptable, which is a separate question from
 * whether it maps to a language.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;

namespace RoboIslands.Engine.Tests.Platform;

public class DeviceLanguageTests
{
    /// <summary>
    /// For Chinese the script decides before the region: zh-Hans-HK is simplified and zh-Hant-CN
    /// traditional. Without a script, TW, HK and MO mean traditional, and other regions or none
    /// mean simplified. Elsewhere the region is ignored, and nb, nn and no all give Norwegian.
    /// English names match whatever their case. English itself, languages outside the list and the
    /// empty string give Unmapped.
    /// </summary>
    [Theory]
    [InlineData("zh", SystemLanguage.Chinese)]
    [InlineData("zh-CN", SystemLanguage.Chinese)]
    [InlineData("zh-SG", SystemLanguage.Chinese)]
    [InlineData("zh-Hans", SystemLanguage.Chinese)]
    [InlineData("zh-Hans-HK", SystemLanguage.Chinese)]
    [InlineData("zh_CN.UTF-8", SystemLanguage.Chinese)]
    [InlineData("zh-Hant", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-HK", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-MO", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant-CN", SystemLanguage.ChineseTraditional)]
    [InlineData("ja-JP", SystemLanguage.Japanese)]
    [InlineData("ko", SystemLanguage.Korean)]
    [InlineData("es-MX", SystemLanguage.Spanish)]
    [InlineData("ru", SystemLanguage.Russian)]
    [InlineData("fr-CA", SystemLanguage.French)]
    [InlineData("de-DE", SystemLanguage.German)]
    [InlineData("da", SystemLanguage.Danish)]
    [InlineData("pl", SystemLanguage.Polish)]
    [InlineData("fi", SystemLanguage.Finnish)]
    [InlineData("nb-NO", SystemLanguage.Norwegian)]
    [InlineData("nn", SystemLanguage.Norwegian)]
    [InlineData("no", SystemLanguage.Norwegian)]
    [InlineData("pt-BR", SystemLanguage.Portuguese)]
    [InlineData("sv-SE", SystemLanguage.Swedish)]
    [InlineData("th", SystemLanguage.Thai)]
    [InlineData("tr", SystemLanguage.Turkish)]
    [InlineData("it-IT", SystemLanguage.Italian)]
    [InlineData("id", SystemLanguage.Indonesian)]
    [InlineData("vi", SystemLanguage.Vietnamese)]
    [InlineData("uk-UA", SystemLanguage.Ukrainian)]
    [InlineData("ar-SA", SystemLanguage.Arabic)]
    [InlineData("nl-BE", SystemLanguage.Dutch)]
    [InlineData("en-US", SystemLanguage.Unmapped)]
    [InlineData("en", SystemLanguage.Unmapped)]
    [InlineData("fa-IR", SystemLanguage.Unmapped)]
    [InlineData("hi", SystemLanguage.Unmapped)]
    [InlineData("ms-MY", SystemLanguage.Unmapped)]
    [InlineData("", SystemLanguage.Unmapped)]
    [InlineData("ChineseSimplified", SystemLanguage.Chinese)]
    [InlineData("chinesesimplified", SystemLanguage.Chinese)]
    [InlineData("Chinese", SystemLanguage.Chinese)]
    [InlineData("ChineseTraditional", SystemLanguage.ChineseTraditional)]
    [InlineData("German", SystemLanguage.German)]
    [InlineData("English", SystemLanguage.Unmapped)]
    [InlineData("C.UTF-8", SystemLanguage.Unmapped)]
    public void Culture_names_map_to_the_languages_the_game_follows(string culture, SystemLanguage expected)
    {
        // The host is made first, since the language service is then set on it through a static
        // call.
        new Host();
        Host.SetService<IDeviceLanguage>(new CultureDeviceLanguage(culture));

        Assert.Equal(expected, DeviceLanguage.Language);
    }

    [Fact]
    public void Twenty_two_languages_are_mapped()
    {
        // Unmapped is left out of the count. The cases above reach each of the 22, so a new
        // language needs both a case there and a new number here.
        Assert.Equal(22, Enum.GetValues<SystemLanguage>().Count(l => l != SystemLanguage.Unmapped));
    }

    /// <summary>
    /// The name does not depend on the enum: English is Unmapped there, yet en-GB gives "English"
    /// here. The region is dropped, so zh_CN.UTF-8 gives plain "Chinese", while a name already in
    /// English is kept as it is. An empty culture gives "Unknown".
    /// </summary>
    [Theory]
    [InlineData("en-GB", "English")]
    [InlineData("de-AT", "German")]
    [InlineData("", "Unknown")]
    [InlineData("English", "English")]
    [InlineData("ChineseSimplified", "ChineseSimplified")]
    [InlineData("zh_CN.UTF-8", "Chinese")]
    public void The_language_has_an_english_name_for_the_log(string culture, string name)
    {
        new Host();
        Host.SetService<IDeviceLanguage>(new CultureDeviceLanguage(culture));

        Assert.Equal(name, DeviceLanguage.EnglishName);
    }

    /// <summary>
    /// The forms are an English name in any case, a culture code, and a POSIX locale with an
    /// optional encoding or modifier, including C. Being accepted does not mean being mapped: sw-KE
    /// passes although the enum has no Swahili. The right shape is not enough either, as xx-QQ is
    /// refused, and so are path characters, spaces and the empty string.
    /// </summary>
    [Theory]
    [InlineData("ChineseSimplified", true)]
    [InlineData("english", true)]
    [InlineData("Japanese", true)]
    [InlineData("zh-CN", true)]
    [InlineData("zh", true)]
    [InlineData("sw-KE", true)]
    [InlineData("zh_CN.UTF-8", true)]
    [InlineData("de_DE@euro", true)]
    [InlineData("C", true)]
    [InlineData("C.UTF-8", true)]
    [InlineData("Klingon", false)]
    [InlineData("xx-QQ", false)]
    [InlineData("../en", false)]
    [InlineData("zh CN", false)]
    [InlineData("", false)]
    public void Three_forms_of_language_name_are_accepted_and_anything_else_refused(string name, bool accepted) =>
        Assert.Equal(accepted, LanguageMap.IsLanguageName(name));
}
