using System.Collections;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// The privacy consent of the HuaWeiFree edition: 3 s after the scene starts, a Chinese user who has not agreed yet
/// must agree (or quit) before going on; the game stands still meanwhile. Once agreed, or for other languages, the
/// promotion caches start. The title carries this object in every edition; outside that case it stays hidden.
/// </summary>
public class PrivacyView : Behaviour
{
    public const string ConsentKey = PromotionHold.ConsentKey;
    public const float ChineseDelay = 3f;
    public const float OtherLanguageDelay = 2f;
    public const float CloseDelay = 1f;

    public GameObject? _View;
    public GameObject? _Agree;
    public GameObject? _Refuse;
    public GameObject? _Url;
    public GameObject?[] _ChildUrl = Array.Empty<GameObject?>();
    public string m_url = string.Empty;
    public string m_ChildUrl = string.Empty;

    // Agreed, and closing 1 s later.
    private bool m_closing;

    public static bool HasConsent() => Preferences.HasKey(ConsentKey);

    public static void SetConsent(bool agreed)
    {
        if (agreed)
        {
            Preferences.SetString(ConsentKey, "true");
        }
        else
        {
            Preferences.DeleteKey(ConsentKey);
        }
        Preferences.Save();
    }

    /// <summary>Whether the scene's consent still keeps the player from going on: owed, or agreed and not yet closed.</summary>
    public static bool HoldsScene() => Finder.FindFirst<PrivacyView>() is { } view && (PromotionHold.IsHeld || view.m_closing);

    protected override void Start()
    {
        _View?.SetActive(false);
        if (App.Instance._ExportType == ExportType.HuaWeiFree)
        {
            LanguageType language = App.Language.GetLanguage();
            StartRoutine(language is LanguageType.Chinese or LanguageType.ChineseTraditional
                ? After(ChineseDelay, ShowConsentIfNeeded)
                : After(OtherLanguageDelay, () =>
                {
                    App.Log("其他语言");
                    StartCaches();
                }));
        }
        App.Tool.BlockColliders(GameObject);
    }

    public void ShowConsentIfNeeded()
    {
        bool show = !HasConsent();
        _View?.SetActive(show);
        if (!show)
        {
            StartCaches();
            return;
        }
        Time.TimeScale = 0f;
        Bind(_Agree, OnAgree);
        Bind(_Refuse, OnRefuse);
        Bind(_Url, OnUrlClick);
        foreach (GameObject? link in _ChildUrl)
        {
            Bind(link, OnChildUrlClick);
        }
        KeepBackKey();
    }

    public void OnAgree(GameObject button)
    {
        if (m_closing)
        {
            return;
        }
        App.Log("同意");
        Unbind(_Refuse);
        Unbind(_Agree);
        SetConsent(true);
        m_closing = true;
        App.Tool.PressScale(_Agree, 0f, realtime: true);
        StartRoutine(CloseAfterAgree());
    }

    public void OnRefuse(GameObject button)
    {
        App.Log("拒绝");
        Device.Quit();
    }

    public void OnUrlClick(GameObject link)
    {
        App.Log("跳转");
        ParentalGate.OpenURL(m_url);
    }

    public void OnChildUrlClick(GameObject link) => ParentalGate.OpenURL(m_ChildUrl);

    // While the consent shows, the back key only finds this entry again: there is no way past it but an answer.
    private void KeepBackKey()
    {
        if (!m_closing && Exists(GameObject))
        {
            Finder.FindFirst<QuitApp>()?.Register(GameObject, KeepBackKey);
        }
    }

    private IEnumerator CloseAfterAgree()
    {
        yield return Wait.RealSeconds(CloseDelay);
        Time.TimeScale = 1f;
        StartCaches();
        Destroy(GameObject);
    }

    private static IEnumerator After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private static void StartCaches()
    {
        App.Data.StartAdCache();
        App.Data.StartAdTopCache();
    }

    private static void Bind(GameObject? go, Action<GameObject> handler)
    {
        if (go != null)
        {
            EventListener.Get(go).onClick += handler;
        }
    }

    private static void Unbind(GameObject? go)
    {
        if (go?.Get<EventListener>() is { } listener)
        {
            listener.onClick = null;
        }
    }
}
