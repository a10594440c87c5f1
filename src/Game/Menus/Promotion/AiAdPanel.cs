using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Platform;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// The strip of three promoted app icons along the top of a menu: at each start it fetches the panel's document, picks
/// three apps and, only then, slides in and shakes its icons one after another for as long as the scene lasts. Whatever
/// goes wrong on the way leaves it out of view. There is no way to close it.
/// </summary>
public class AiAdPanel : Behaviour
{
    public const int IconCount = 3;
    public const float FetchDelay = 0.1f;
    public const float ShakeDelay = 1.5f;
    public const float ShakeStep = 0.6f;
    public const float ShakePause = 2f;
    public const string LogPrefix = "AIAD :";
    public static readonly Vector3 LongScreenPlace = new(240f, -61.1f, 0f);

    /// <summary>The ad-top root in use; set before the fetch, read by the icons.</summary>
    public static string AdUrl = string.Empty;

    public GameObject? _Ad;
    public List<AiAdIcon> _Icons = new();
    public GameObject? _BG;
    public AiAdMessage? _AiAdMessage;
    public TweenPosition? _TweenPosition;
    public List<int> appIds = new();
    public List<AdUnitMessage> UnitList = new();
    public int MaxNum;

    private Action? m_placeLong;
    private Action? m_startShake;

    /// <summary>Whether the strip was sent in (it slides in from then on).</summary>
    public bool IsShown { get; private set; }

    protected override void Start() => StartRoutine(AdTopShow());

    public IEnumerator AdTopShow()
    {
        m_placeLong ??= PlaceForLongScreen;
        Detection.IfLongScreen(m_placeLong, Detection.Orientation.LandScape);
        if (!App.Data.MayRequest())
        {
            yield break;
        }
        AdUrl = App.Data.GetAdTopServerUrl();
        yield return Wait.Seconds(FetchDelay);
        string url = AdUrl + MgrData.AdTopConfigName;
        using (WebOperation request = WebRequests.GetText(url, App.Data.PromotionTimeout, this))
        {
            yield return request;
            _AiAdMessage = request.Result == WebResult.Success ? PromotionDocuments.ReadAiAdMessage(request.Text) : null;
            if (_AiAdMessage == null)
            {
                App.LogWarning((request.Error ?? "The document does not read") + ":" + url);
                yield break;
            }
            App.Log(LogPrefix + url);
        }

        MaxNum = _AiAdMessage.MaxNum;
        if (_AiAdMessage.BGColor is { } colour && _BG != null && _BG.Get<Widget>() is { } background)
        {
            background.Color = BackgroundColor(colour);
        }
        appIds = AiAdPicks.ChooseIds(_AiAdMessage, App.Instance._AppID, StoreFamilies.Of(App.Instance._ExportType));
        if (appIds.Count < MaxNum)
        {
            yield break;
        }
        UnitList = AiAdPicks.Units(_AiAdMessage, appIds, MaxNum);
        App.Log(LogPrefix + UnitList.Count);
        if (UnitList.Count != IconCount || _Icons.Count < IconCount)
        {
            yield break;
        }
        for (int i = 0; i < IconCount; i++)
        {
            _Icons[i].StartLoad(UnitList[i]);
        }
        m_startShake ??= StartShake;
        App.Tool.DelayCall(ShakeDelay, m_startShake, false);
        IsShown = true;
        if (_TweenPosition != null)
        {
            _TweenPosition.Enabled = true;
            _TweenPosition.PlayForward();
        }
    }

    /// <summary>Each icon shakes in turn, then a pause, round and round until the scene ends.</summary>
    public IEnumerator IE_ShakeAni()
    {
        WaitInstruction step = Wait.Seconds(ShakeStep);
        WaitInstruction pause = Wait.Seconds(ShakePause);
        while (true)
        {
            foreach (AiAdIcon icon in _Icons)
            {
                icon.PlayShake();
                yield return step;
            }
            yield return pause;
        }
    }

    /// <summary>The document's colour, each channel clamped to 0-255.</summary>
    public static Color BackgroundColor(AdColor colour) =>
        Color.FromBytes(Channel(colour.r), Channel(colour.g), Channel(colour.b), Channel(colour.a));

    private static byte Channel(int value) => (byte)Math.Clamp(value, 0, 255);

    private void StartShake()
    {
        if (IsActiveAndEnabled)
        {
            StartRoutine(IE_ShakeAni());
        }
    }

    private void PlaceForLongScreen()
    {
        if (_Ad != null)
        {
            _Ad.Transform.LocalPosition = LongScreenPlace;
        }
    }
}
