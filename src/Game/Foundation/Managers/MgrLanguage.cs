/*
 * Keeps a bit mask of enabled languages and answers which one to show. On waking it lists the
 * enabled languages by name; later queries test the mask itself, not that list. In player mode the
 * stored choice is used if enabled, otherwise the device's language is mapped and tested the same
 * way, and English is the answer when the test fails. Each answer is written back to the stored
 * language, which the setters also write.
 */
using System.Text;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;

namespace RoboIslands.Game.Foundation;

/// <summary>Decides which language the game shows: the device's or the player's choice, limited to the enabled ones, else English.</summary>
public class MgrLanguage : Behaviour
{
    /// <summary>
    /// Bounds both the loop in Awake and the bit test. It must match the name tables and stay
    /// within the 32 bits of the mask.
    /// </summary>
    public const int LanguageCount = 26;

    /// <summary>
    /// Order matters: Awake pairs entry i with bit i and with the LanguageType of value i.
    /// </summary>
    public string[] languages =
    {
        "简体中文", "繁体中文", "日语", "韩语", "西班牙语", "俄语", "法语", "德语", "丹麦语", "英语", "波兰语", "芬兰语", "挪威语",
        "葡萄牙语", "瑞典语", "泰语", "土耳其语", "意大利语", "印尼语", "越南语", "乌克兰语", "阿拉伯语", "荷兰语",
        "波斯语(暂不支持)", "印地语(暂不支持)", "马来文(暂不支持)",
    };

    /// <summary>
    /// Same order as the names above. Some codes follow the country, not the language: SE is
    /// Swedish, UK Ukrainian, SA Arabic.
    /// </summary>
    public string[] tlanguages =
    {
        "CN", "HK", "JA", "KO", "ES", "RU", "FR", "DE", "DA", "EN", "PL", "FI", "NO", "PT", "SE", "TH", "TR", "IT", "ID", "VN",
        "UK", "SA", "NL", "FA(暂不支持)", "HI(暂不支持)", "MY(暂不支持)",
    };

    /// <summary>
    /// Filled once in Awake, so a later change of the mask alters IsSupported but not this list.
    /// </summary>
    public List<string> _CurrentSupportLanguageList = new();

    /// <summary>Bit i set: language i is enabled.</summary>
    public int selectLanguage = (1 << (int)LanguageType.Chinese) | (1 << (int)LanguageType.English);

    public LanguageType languageType = LanguageType.English;

    public LanguageMode type;

    protected override void Awake()
    {
        _CurrentSupportLanguageList.Clear();
        var text = new StringBuilder();
        for (int i = 0; i < LanguageCount; i++)
        {
            if (IsBitSet(selectLanguage, i))
            {
                text.Append(languages[i]).Append(',');
                _CurrentSupportLanguageList.Add(((LanguageType)i).ToString());
            }
        }
        App.Log(text.ToString());
    }

    /// <summary>The current language; also stored in <see cref="languageType"/>.</summary>
    public LanguageType GetLanguage()
    {
        if (type == LanguageMode.Player)
        {
            if (IsSupported(languageType))
            {
                return languageType;
            }
            // The rejected choice is overwritten, so enabling that language later doesn't bring it
            // back.
            languageType = LanguageType.English;
            return LanguageType.English;
        }
        LanguageType? mapped = FromDevice(DeviceLanguage.Language);
        // A device language without a mapping gives null and fails the pattern before the mask is
        // tested.
        if (mapped is LanguageType language && IsSupported(language))
        {
            languageType = language;
            return language;
        }
        // With only Chinese and English enabled, a French device ends here. So does an English
        // one, as FromDevice has no case for it; English is returned without testing its bit.
        SetDefaultLanguage();
        return LanguageType.English;
    }

    public bool IsSupported(LanguageType language) => IsBitSet(selectLanguage, (int)language);

    public void SetLanguage(LanguageType language) => languageType = language;

    /// <summary>
    /// Any number is accepted here; 99, for example, is stored, then fails the range test in player
    /// mode and becomes English.
    /// </summary>
    public void SetLanguage(int language) => languageType = (LanguageType)language;

    public void SetDefaultLanguage()
    {
        App.Log("设置默认系统语音" + DeviceLanguage.EnglishName);
        languageType = LanguageType.English;
    }

    /// <summary>Only 0-25 name a language: any other value is never enabled (no wrapped shift).</summary>
    private static bool IsBitSet(int mask, int bit) => bit >= 0 && bit < LanguageCount && (mask & (1 << bit)) != 0;

    private static LanguageType? FromDevice(SystemLanguage device) => device switch
    {
        SystemLanguage.Chinese => LanguageType.Chinese,
        SystemLanguage.ChineseTraditional => LanguageType.ChineseTraditional,
        SystemLanguage.Japanese => LanguageType.Japanese,
        SystemLanguage.Korean => LanguageType.Korean,
        SystemLanguage.Spanish => LanguageType.Spanish,
        SystemLanguage.Russian => LanguageType.Russian,
        SystemLanguage.French => LanguageType.French,
        SystemLanguage.German => LanguageType.German,
        SystemLanguage.Danish => LanguageType.Danish,
        SystemLanguage.Polish => LanguageType.Polish,
        SystemLanguage.Finnish => LanguageType.Finnish,
        SystemLanguage.Norwegian => LanguageType.Norwegian,
        SystemLanguage.Portuguese => LanguageType.Portuguese,
        SystemLanguage.Swedish => LanguageType.Swedish,
        SystemLanguage.Thai => LanguageType.Thai,
        SystemLanguage.Turkish => LanguageType.Turkish,
        SystemLanguage.Italian => LanguageType.Itanlian,
        SystemLanguage.Indonesian => LanguageType.Indonesian,
        SystemLanguage.Vietnamese => LanguageType.Vietnamese,
        SystemLanguage.Ukrainian => LanguageType.Ukrainian,
        SystemLanguage.Arabic => LanguageType.Arabic,
        SystemLanguage.Dutch => LanguageType.Dutch,
        _ => null,
    };
}
