using System.Globalization;

namespace RoboIslands.Engine.Platform;

/// <summary>
/// Maps language names to the device languages the game follows. Three forms are read: the system-language names
/// ("ChineseSimplified", "German", "English"), culture codes ("de-DE", "zh-Hant-TW", "zh") and POSIX locale names
/// ("pt_BR.UTF-8", "C").
/// </summary>
public static class LanguageMap
{
    /// <summary>What <see cref="IsLanguageName"/> accepts, for an error message.</summary>
    public const string AcceptedForms =
        "a system-language name (English, Chinese, ChineseSimplified, ChineseTraditional, Japanese, German ...), " +
        "a culture code (zh-CN, zh, de-DE) or a POSIX locale name (zh_CN.UTF-8, C)";

    // The system-language names besides the members of SystemLanguage: languages the game does not follow map to Unmapped.
    private static readonly Dictionary<string, SystemLanguage> s_bySystemName = SystemNames();

    private static readonly Dictionary<string, SystemLanguage> s_byLanguage = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ja"] = SystemLanguage.Japanese,
        ["ko"] = SystemLanguage.Korean,
        ["es"] = SystemLanguage.Spanish,
        ["ru"] = SystemLanguage.Russian,
        ["fr"] = SystemLanguage.French,
        ["de"] = SystemLanguage.German,
        ["da"] = SystemLanguage.Danish,
        ["pl"] = SystemLanguage.Polish,
        ["fi"] = SystemLanguage.Finnish,
        ["nb"] = SystemLanguage.Norwegian,
        ["nn"] = SystemLanguage.Norwegian,
        ["no"] = SystemLanguage.Norwegian,
        ["pt"] = SystemLanguage.Portuguese,
        ["sv"] = SystemLanguage.Swedish,
        ["th"] = SystemLanguage.Thai,
        ["tr"] = SystemLanguage.Turkish,
        ["it"] = SystemLanguage.Italian,
        ["id"] = SystemLanguage.Indonesian,
        ["vi"] = SystemLanguage.Vietnamese,
        ["uk"] = SystemLanguage.Ukrainian,
        ["ar"] = SystemLanguage.Arabic,
        ["nl"] = SystemLanguage.Dutch,
    };

    /// <summary>The device language a name in any of the three forms stands for; Unmapped for every other language.</summary>
    public static SystemLanguage FromCultureName(string? cultureName)
    {
        if (string.IsNullOrWhiteSpace(cultureName))
        {
            return SystemLanguage.Unmapped;
        }
        if (s_bySystemName.TryGetValue(cultureName.Trim(), out SystemLanguage named))
        {
            return named;
        }
        string[] parts = CulturePart(cultureName).Split('-', '_');
        string language = parts[0];
        if (language.Equals("zh", StringComparison.OrdinalIgnoreCase))
        {
            return IsTraditionalChinese(parts) ? SystemLanguage.ChineseTraditional : SystemLanguage.Chinese;
        }
        return s_byLanguage.TryGetValue(language, out SystemLanguage mapped) ? mapped : SystemLanguage.Unmapped;
    }

    /// <summary>True when the name is one of the three forms and names a language (mapped or not).</summary>
    public static bool IsLanguageName(string? name)
    {
        if (string.IsNullOrWhiteSpace(name) || name.Length > 64)
        {
            return false;
        }
        string trimmed = name.Trim();
        if (s_bySystemName.ContainsKey(trimmed) || trimmed is "C" or "POSIX" || trimmed.StartsWith("C.", StringComparison.Ordinal))
        {
            return true;
        }
        string culture = CulturePart(trimmed).Replace('_', '-');
        if (culture.Length == 0 || !culture.All(c => char.IsAsciiLetterOrDigit(c) || c == '-'))
        {
            return false;
        }
        try
        {
            return CultureInfo.GetCultureInfo(culture, predefinedOnly: true).Name.Length > 0;
        }
        catch (CultureNotFoundException)
        {
            return false;
        }
    }

    /// <summary>The system-language name, when the name is one ("chinesesimplified" gives "ChineseSimplified").</summary>
    public static string? SystemName(string? name)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            return null;
        }
        foreach (string key in s_bySystemName.Keys)
        {
            if (key.Equals(name.Trim(), StringComparison.OrdinalIgnoreCase))
            {
                return key;
            }
        }
        return null;
    }

    // POSIX locale names carry an encoding or modifier after '.' or '@'.
    private static string CulturePart(string name) => name.Trim().Split('.', '@')[0];

    private static Dictionary<string, SystemLanguage> SystemNames()
    {
        var names = new Dictionary<string, SystemLanguage>(StringComparer.OrdinalIgnoreCase);
        foreach (SystemLanguage language in Enum.GetValues<SystemLanguage>())
        {
            if (language != SystemLanguage.Unmapped)
            {
                names[language.ToString()] = language;
            }
        }
        names["ChineseSimplified"] = SystemLanguage.Chinese;
        // Languages the game names but never follows from the device.
        foreach (string other in new[] { "English", "Persian", "Hindi", "Malay" })
        {
            names[other] = SystemLanguage.Unmapped;
        }
        return names;
    }

    private static bool IsTraditionalChinese(string[] parts)
    {
        foreach (string part in parts.Skip(1))
        {
            if (part.Equals("Hant", StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
            if (part.Equals("Hans", StringComparison.OrdinalIgnoreCase))
            {
                return false;
            }
        }
        return parts.Skip(1).Any(p => p.Equals("TW", StringComparison.OrdinalIgnoreCase)
            || p.Equals("HK", StringComparison.OrdinalIgnoreCase)
            || p.Equals("MO", StringComparison.OrdinalIgnoreCase));
    }
}
