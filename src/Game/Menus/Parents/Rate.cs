/*
 * Turns a click on OK into opening the edition's rate page, whose address comes from
 * ParentInterface.RateUrl and goes out through ParentalGate. Start places the button, shows the
 * Chinese or the English object and binds the click; m_canClick then limits how often OnClick goes
 * past its sound and motion. The class also stores a rate interval in the preferences through two
 * static methods, apart from the click path.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>The rate button: every click sounds and punches; once per 0.5 s it opens the edition's rate page behind the grown-ups' gate.</summary>
public class Rate : Behaviour
{
    public const string RateIntervalKey = "RateInterval";
    public const float ClickLock = 0.5f;
    public static readonly Vector3 LongScreenPlace = new(-325f, -49f, 0f);

    public GameObject? OK;
    public GameObject? _Chinese;
    public GameObject? _English;
    public bool m_canClick = true;

    public static int GetRateInterval() => Preferences.GetInt(RateIntervalKey, 0);

    public static void SetRateInterval(int value)
    {
        Preferences.SetInt(RateIntervalKey, value);
        Preferences.Save();
    }

    protected override void Start()
    {
        Detection.IfLongScreen(() => OK!.Transform.LocalPosition = LongScreenPlace, Detection.Orientation.LandScape);
        bool chinese = App.Language.GetLanguage() == LanguageType.Chinese;
        _Chinese?.SetActive(chinese);
        _English?.SetActive(!chinese);
        if (OK != null)
        {
            EventListener.Get(OK).onClick += _ => OnClick();
        }
    }

    public void OnClick()
    {
        App.Audio.PlayMultAudio("button_press", 1f, 1f);
        App.Tool.ScalePunch(OK, 0f, realtime: false);
        if (!m_canClick)
        {
            return;
        }
        // Taken before the address is looked up, so an edition without a rate page is locked for
        // 0.5 s as well and freed by the same routine.
        m_canClick = false;
        StartRoutine(AllowAfter(ClickLock));
        string? url = ParentInterface.RateUrl(App.Instance);
        if (url == null)
        {
            return;
        }
        ParentalGate.OpenURL(url);
    }

    private IEnumerator AllowAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        m_canClick = true;
    }
}
