namespace RoboIslands.Engine.Platform;

/// <summary>Maps culture names ("de-DE", "zh-Hant-TW", "pt_BR.UTF-8") to the device languages the game follows.</summary>
public static class LanguageMap
{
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

    public static SystemLanguage FromCultureName(string? cultureName)
    {
        if (string.IsNullOrWhiteSpace(cultureName))
        {
            return SystemLanguage.Unmapped;
        }
        // POSIX locale names carry an encoding or modifier after '.' or '@'.
        string name = cultureName.Trim().Split('.', '@')[0];
        string[] parts = name.Split('-', '_');
        string language = parts[0];
        if (language.Equals("zh", StringComparison.OrdinalIgnoreCase))
        {
            return IsTraditionalChinese(parts) ? SystemLanguage.ChineseTraditional : SystemLanguage.Chinese;
        }
        return s_byLanguage.TryGetValue(language, out SystemLanguage mapped) ? mapped : SystemLanguage.Unmapped;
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
