using System.Collections;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// The Amazon and Huawei editions' rating prompt in the middle of the screen: it counts the starts of its scene and,
/// once the count passes <see cref="_Num"/>, asks with a rate and a later button. An answer puts the count back
/// to -7, so the prompt rests for the next ten starts.
/// </summary>
public class CenterRate : Behaviour
{
    public const string CenterRateIntervalKey = "CenterRateInterval";
    public const int AnsweredInterval = -7;
    public const float BindDelay = 1f;

    public GameObject? _All;
    public GameObject? _OK;
    public GameObject? _Late;
    /// <summary>The store looks: 0 Google's family, 1 Amazon's, 2 Huawei's.</summary>
    public GameObject?[] _Platforms = Array.Empty<GameObject?>();
    public GameObject?[] _Chinese = Array.Empty<GameObject?>();
    public GameObject?[] _ChineseTr = Array.Empty<GameObject?>();
    public GameObject?[] _English = Array.Empty<GameObject?>();
    public int _Num = 2;
    public bool _First;

    public static int GetCenterRateInterval() => Preferences.GetInt(CenterRateIntervalKey, 0);

    public static void SetCenterRateInterval(int value)
    {
        Preferences.SetInt(CenterRateIntervalKey, value);
        Preferences.Save();
    }

    protected override void Start()
    {
        _All?.SetActive(false);
        ExportType edition = App.Instance._ExportType;
        if (edition is ExportType.GoogleFree or ExportType.GooglePaid or ExportType.ApplePay)
        {
            return;
        }
        ShowPlatform(edition switch
        {
            ExportType.GoogleFree or ExportType.GooglePaid => 0,
            ExportType.AmazonFree or ExportType.AmazonPaid => 1,
            ExportType.HuaWeiFree or ExportType.HuaWeiPaid => 2,
            _ => -1,
        });
        int counter = GetCenterRateInterval();
        App.Log(counter);
        if (_Num < counter)
        {
            Show();
        }
        SetCenterRateInterval(counter + 1);
    }

    /// <summary>Through the grown-ups' gate: the edition's rate page, the count reset and the prompt gone.</summary>
    public void OnRateClick()
    {
        string? url = App.Instance._ExportType == ExportType.ApplePay ? null : ParentInterface.RateUrl(App.Instance);
        if (url == null)
        {
            return;
        }
        ParentalGate.Run(() =>
        {
            SafeOpenURL.OpenURL(url);
            SetCenterRateInterval(AnsweredInterval);
            Destroy(GameObject);
        });
    }

    public void OnLaterClick()
    {
        SetCenterRateInterval(AnsweredInterval);
        Destroy(GameObject);
    }

    private void ShowPlatform(int index)
    {
        for (int i = 0; i < _Platforms.Length; i++)
        {
            _Platforms[i]?.SetActive(i == index);
        }
    }

    private void Show()
    {
        _All?.SetActive(true);
        LanguageType language = App.Language.GetLanguage();
        GameObject?[] shown = language switch
        {
            LanguageType.Chinese => _Chinese,
            LanguageType.ChineseTraditional => _ChineseTr,
            _ => _English,
        };
        foreach (GameObject? go in shown)
        {
            go?.SetActive(true);
        }
        // The popup rule: the back key simply removes the prompt, as it does any popup.
        Finder.FindFirst<QuitApp>()?.Register(GameObject);
        StartRoutine(BindAfter(BindDelay));
    }

    private IEnumerator BindAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (_OK != null)
        {
            EventListener.Get(_OK).onClick += _ => OnRateClick();
        }
        if (_Late != null)
        {
            EventListener.Get(_Late).onClick += _ => OnLaterClick();
        }
    }
}
