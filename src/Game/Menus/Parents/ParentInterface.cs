/*
 * Runs the parents' page: Start lays out the entries for the orientation and edition and binds
 * their clicks, and each click goes through Press. Press takes the m_isBusy lock, gives sound and
 * motion, and lets RunAfter run the entry's action after a delay. For the web entries that action
 * is Leave, which frees the lock and hands the address to ParentalGate; for the close button it is
 * ParentPages.Close, which switches gestures on and destroys the page. Start switches gestures
 * off, so whatever removes the page should go through ParentPages.Close.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// The parents' page: rating, contact, terms and privacy, and for Chinese users of the HuaWeiFree edition a report
/// entry and the registration number. Every entry leaves the app behind the grown-ups' gate. Gestures stay off
/// while the page is open.
/// </summary>
public class ParentInterface : ViewBase
{
    public enum OrientationType
    {
        portrait = 0,
        landscape = 1,
    }

    public const float OpenDelay = 0.6f;
    public const float CloseDelay = 0.5f;
    public const float FirstBusy = 0.5f;
    public const string FallbackCode = "EN";
    public const string NoIcpLog = "ICP备案号为空！！！";

    public OrientationType _Orientation = OrientationType.landscape;
    public GameObject? _Title;
    public GameObject? _Rate;
    public GameObject? _ContactUs;
    public GameObject? _TermsOfUse;
    public GameObject? _PrivacyPolicy;
    public GameObject? _ReportComplain;
    public Label? _ICP;
    public GameObject? _Close;
    /// <summary>
    /// Starts true, so clicks are ignored until ClearBusyAfter runs 0.5 s after Start; later Press
    /// sets it and Leave clears it.
    /// </summary>
    public bool m_isBusy = true;
    /// <summary>
    /// The object that takes the click: the language's child of _TermsOfUse in landscape,
    /// _TermsOfUse itself in portrait.
    /// </summary>
    public GameObject? m_termsButton;
    public GameObject? m_privacyButton;
    public string m_icpUrl = string.Empty;
    /// <summary>The studio's web site; contact, terms and privacy pages hang under it.</summary>
    public string _SiteUrl = string.Empty;
    /// <summary>The studio's China web site: the Huawei privacy page and the report contact.</summary>
    public string _ChinaSiteUrl = string.Empty;

    protected override void Start()
    {
        base.Start();
        App.Tool.DisableGestures(true);
        ShowRegistration();
        if (_Orientation == OrientationType.landscape)
        {
            m_termsButton = LanguageChild(_TermsOfUse);
            m_privacyButton = LanguageChild(_PrivacyPolicy);
            SetLocal(_Close, new Vector3(113f, -113f, 0f));
            Detection.IfLongScreen(() => SetLocal(_Close, new Vector3(215f, -113f, 0f)), Detection.Orientation.LandScape);
        }
        else
        {
            m_termsButton = _TermsOfUse;
            m_privacyButton = _PrivacyPolicy;
            SetLocal(_Close, new Vector3(125f, -125f, 0f));
            SetLocal(_Title, new Vector3(-0.4f, 900f, 0f));
        }
        StartRoutine(ClearBusyAfter(FirstBusy));
        Bind(_Rate, _ => OnRateClick());
        Bind(_ContactUs, _ => OnContactClick());
        Bind(m_termsButton, _ => OnTermsClick());
        Bind(m_privacyButton, _ => OnPrivacyClick());
        Bind(_Close, _ => OnCloseClick());
        ShowReport();
    }

    /// <summary>
    /// The address is worked out inside the action, so the edition is read when the delay ends and
    /// not at the click; a null result makes Leave return without opening anything.
    /// </summary>
    public void OnRateClick() => Press(_Rate, OpenDelay, () => Leave(RateUrl(App.Instance)));

    public void OnContactClick() => Press(_ContactUs, OpenDelay, () => Leave(_SiteUrl + "/contact/"));

    public void OnTermsClick() => Press(m_termsButton, OpenDelay, () => Leave(_SiteUrl + "/terms/"));

    public void OnPrivacyClick() => Press(m_privacyButton, OpenDelay, () => Leave(PrivacyUrl()));

    public void OnReportClick() => Press(_ReportComplain, OpenDelay, () => Leave(_ChinaSiteUrl + "/contact/"));

    public void OnIcpClick() => Press(_ICP?.GameObject, OpenDelay, () => Leave(m_icpUrl));

    /// <summary>
    /// Does not pass through Leave, so m_isBusy stays true until the page is gone and a second
    /// press cannot start another close.
    /// </summary>
    public void OnCloseClick() => Press(_Close, CloseDelay, () => ParentPages.Close(GameObject));

    /// <summary>The edition's rate page; none for an edition outside the seven.</summary>
    public static string? RateUrl(App app) => app._ExportType switch
    {
        ExportType.ApplePay => app._RateUrlApplePay,
        ExportType.GoogleFree => app._RateUrlGoogleFree,
        ExportType.GooglePaid => app._RateUrlGooglePaid,
        ExportType.AmazonFree => app._RateUrlAmazonFree,
        ExportType.AmazonPaid => app._RateUrlAmazonPaid,
        ExportType.HuaWeiFree => app._RateUrlHuaWeiFree,
        ExportType.HuaWeiPaid => app._RateUrlHuaWeiPaid,
        _ => null,
    };

    private string PrivacyUrl() => App.Instance._ExportType is ExportType.HuaWeiFree or ExportType.HuaWeiPaid
        ? _ChinaSiteUrl + "/privacy-huawei"
        : _SiteUrl + "/privacy/";

    // The registration number comes from the server: shown as typed (markup off), its click opens the lookup page.
    private void ShowRegistration()
    {
        if (_ICP == null)
        {
            return;
        }
        _ICP.Markup = false;
        ExportType edition = App.Instance._ExportType;
        // HuaWeiFree goes by the game language and accepts Chinese only, not ChineseTraditional;
        // ApplePay goes by the GetAppstore check instead.
        bool shown = (edition == ExportType.ApplePay && GetAppstore.IsChine())
            || (edition == ExportType.HuaWeiFree && App.Language.GetLanguage() == LanguageType.Chinese);
        if (!shown)
        {
            _ICP.GameObject.SetActive(false);
            return;
        }
        // A stored text, which AdButton saves from the promotion document, replaces the label's
        // own text. With nothing stored the label keeps what it has, and from here on it is hidden
        // only when both are empty.
        string stored = App.Data.GetIcpText();
        if (_ICP.IsEmpty && stored.Length == 0)
        {
            _ICP.GameObject.SetActive(false);
            App.Log(NoIcpLog);
            return;
        }
        if (stored.Length > 0)
        {
            _ICP.Text = stored;
        }
        _ICP.GameObject.SetActive(true);
        Bind(_ICP.GameObject, _ => OnIcpClick());
    }

    private void ShowReport()
    {
        if (_ReportComplain == null)
        {
            return;
        }
        bool shown = App.Language.GetLanguage() == LanguageType.Chinese && App.Instance._ExportType == ExportType.HuaWeiFree;
        _ReportComplain.SetActive(shown);
        if (!shown)
        {
            return;
        }
        if (_Orientation == OrientationType.landscape)
        {
            // The report entry takes the height of the terms entry so the row stays level: with
            // terms at y = -200 it lands at (550.5, -200). Without a terms entry it keeps its own
            // height.
            float termsY = _TermsOfUse?.Transform.LocalPosition.Y ?? _ReportComplain.Transform.LocalPosition.Y;
            SetLocalX(_TermsOfUse, -455f);
            SetLocal(_ReportComplain, new Vector3(550.5f, termsY, 0f));
            SetLocalX(_PrivacyPolicy, -147f);
        }
        Bind(_ReportComplain, _ => OnReportClick());
    }

    // The current language code's child, or the English one when a template lacks it.
    private GameObject? LanguageChild(GameObject? parent)
    {
        if (parent == null)
        {
            return null;
        }
        // Only the chosen child is switched on here; its siblings are left as they are, so the
        // template must have them off to show a single language.
        GameObject? child = (parent.Transform.FindChild(language) ?? parent.Transform.FindChild(FallbackCode))?.GameObject;
        child?.SetActive(true);
        return child;
    }

    // Ignored while busy; the sound and press at once, the action after the delay in real time.
    private void Press(GameObject? button, float delay, Action action)
    {
        if (m_isBusy)
        {
            return;
        }
        // Set before the routine starts, so with a 0.6 s delay a second click at 0.3 s is dropped,
        // whichever entry it hits.
        m_isBusy = true;
        App.Audio.PlayUiAudio("button_press", true);
        App.Tool.PressScale(button, 0f, realtime: true);
        StartRoutine(RunAfter(delay, action));
    }

    private void Leave(string? url)
    {
        // Freed before the address is checked and before the gate opens, so an entry without an
        // address or a gate nobody passes leaves the page usable.
        m_isBusy = false;
        if (string.IsNullOrEmpty(url))
        {
            return;
        }
        ParentalGate.OpenURL(url);
    }

    private static IEnumerator RunAfter(float seconds, Action action)
    {
        // Real time keeps the delay running even when Time.TimeScale is 0.
        yield return Wait.RealSeconds(seconds);
        action();
    }

    private IEnumerator ClearBusyAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        m_isBusy = false;
    }

    private static void Bind(GameObject? go, Action<GameObject> handler)
    {
        if (go != null)
        {
            EventListener.Get(go).onClick += handler;
        }
    }

    private static void SetLocal(GameObject? go, Vector3 local)
    {
        if (go != null)
        {
            go.Transform.LocalPosition = local;
        }
    }

    private static void SetLocalX(GameObject? go, float x)
    {
        if (go != null)
        {
            Vector3 p = go.Transform.LocalPosition;
            go.Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
        }
    }
}
