/*
 * Shows the Chinese or the English object of the privacy button and makes it clickable; the click
 * lock, the sound and the opening of the page come from PageButton, which picks one of the two
 * names in Pages by the language.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;

namespace RoboIslands.Game.Menus;

/// <summary>A menu button that opens the short privacy page: Chinese for Chinese, English for every other language.</summary>
public class PrivacyButton : PageButton
{
    public const string ChinesePage = "privacy_chinese";
    public const string EnglishPage = "privacy_english";
    public static readonly Vector3 LongScreenPlace = new(-225f, -49f, 0f);

    public GameObject? _Chinese;
    public GameObject? _English;
    public GameObject? _ChineseTr;
    public GameObject? _Korean;
    public GameObject? _Japanese;
    public GameObject? _French;
    public GameObject? _Russian;
    public GameObject? _Spanish;
    public GameObject? _German;

    protected override (string Chinese, string Other) Pages => (ChinesePage, EnglishPage);

    protected override void Start()
    {
        MoveInOnLongScreen(LongScreenPlace);
        bool chinese = IsChinese;
        GameObject? shown = chinese ? _Chinese : _English;
        (chinese ? _English : _Chinese)?.SetActive(false);
        // The click hangs on the language object itself, so without one for the current language
        // no click is bound.
        if (shown != null)
        {
            shown.SetActive(true);
            EventListener.Get(shown).onClick += _ => OnClick();
        }
    }
}
