using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>A menu button that opens the short privacy page: Chinese for Chinese, English for every other language.</summary>
public class PrivacyButton : Behaviour
{
    public const string ChinesePage = "privacy_chinese";
    public const string EnglishPage = "privacy_english";
    public const float ClickLock = 0.5f;
    public static readonly Vector3 LongScreenPlace = new(-225f, -49f, 0f);

    public GameObject? _OK;
    public GameObject? _Center;
    public GameObject? _Chinese;
    public GameObject? _English;
    public GameObject? _ChineseTr;
    public GameObject? _Korean;
    public GameObject? _Japanese;
    public GameObject? _French;
    public GameObject? _Russian;
    public GameObject? _Spanish;
    public GameObject? _German;
    public bool m_canClick = true;

    protected override void Start()
    {
        Detection.IfLongScreen(() => _OK!.Transform.LocalPosition = LongScreenPlace, Detection.Orientation.LandScape);
        bool chinese = App.Language.GetLanguage() == LanguageType.Chinese;
        GameObject? shown = chinese ? _Chinese : _English;
        (chinese ? _English : _Chinese)?.SetActive(false);
        if (shown != null)
        {
            shown.SetActive(true);
            EventListener.Get(shown).onClick += _ => OnClick();
        }
    }

    public void OnClick()
    {
        if (!m_canClick)
        {
            return;
        }
        m_canClick = false;
        App.Tool.PressScale(_Center, 0f, realtime: false);
        App.Audio.PlayMultAudio("button_press", 1f, 1f);
        StartRoutine(AllowAfter(ClickLock));
        OpenView(App.Language.GetLanguage() == LanguageType.Chinese ? ChinesePage : EnglishPage);
    }

    /// <summary>The page under "UI Root"; the back key simply removes it.</summary>
    public void OpenView(string resource) => ParentPages.Open(resource, restoresGestures: false);

    private IEnumerator AllowAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        m_canClick = true;
    }
}
