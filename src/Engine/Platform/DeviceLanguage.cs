using System.Globalization;

namespace RoboIslands.Engine.Platform;

/// <summary>The device language of the current host, as a culture name and as one of the languages the game follows.</summary>
public static class DeviceLanguage
{
    public static IDeviceLanguage Source => Services.Get<IDeviceLanguage>(() => new CultureDeviceLanguage());

    public static string CultureName => Source.CultureName;

    public static SystemLanguage Language => LanguageMap.FromCultureName(CultureName);

    /// <summary>The language's English name for log lines ("German", "English"); "Unknown" when the name says nothing.</summary>
    public static string EnglishName
    {
        get
        {
            if (LanguageMap.SystemName(CultureName) is { } systemName)
            {
                return systemName;
            }
            SystemLanguage mapped = Language;
            if (mapped != SystemLanguage.Unmapped)
            {
                return mapped.ToString();
            }
            try
            {
                CultureInfo culture = CultureInfo.GetCultureInfo(CultureName.Split('.', '@')[0].Replace('_', '-'));
                while (!culture.IsNeutralCulture && culture.Parent != CultureInfo.InvariantCulture)
                {
                    culture = culture.Parent;
                }
                return culture.Name.Length == 0 ? "Unknown" : culture.EnglishName;
            }
            catch (CultureNotFoundException)
            {
                return "Unknown";
            }
        }
    }
}
