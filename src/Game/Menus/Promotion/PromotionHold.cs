using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// The one test whether promotion requests must wait: in the HuaWeiFree edition, users with a Chinese language agree
/// to the privacy terms before anything is fetched, and until then no promotion request leaves the app.
/// </summary>
public static class PromotionHold
{
    /// <summary>The preference the privacy consent stores ("true") once the user agreed.</summary>
    public const string ConsentKey = "PrivacyView";

    public static bool IsHeld
    {
        get
        {
            if (App.Instance._ExportType != ExportType.HuaWeiFree)
            {
                return false;
            }
            LanguageType language = App.Language.GetLanguage();
            return language is LanguageType.Chinese or LanguageType.ChineseTraditional && !Preferences.HasKey(ConsentKey);
        }
    }
}
