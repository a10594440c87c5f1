using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>A menu button that opens the contact details in Chinese or English; nothing on that page leaves the app.</summary>
public class ContactUs : Behaviour
{
    public const string ChinesePage = "contactus_cn";
    public const string EnglishPage = "contactus_en";
    public const float ClickLock = 0.5f;
    public static readonly Vector3 LongScreenPlace = new(-125f, -49f, 0f);

    public GameObject? _Chinese;
    public GameObject? _English;
    public GameObject? _Button;
    public GameObject? _OK;
    public GameObject? _Center;
    public bool m_canClick = true;

    protected override void Start()
    {
        Detection.IfLongScreen(() => _OK!.Transform.LocalPosition = LongScreenPlace, Detection.Orientation.LandScape);
        bool chinese = App.Language.GetLanguage() == LanguageType.Chinese;
        _Chinese?.SetActive(chinese);
        _English?.SetActive(!chinese);
        if (_Button != null)
        {
            EventListener.Get(_Button).onClick += _ => OnClick();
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
