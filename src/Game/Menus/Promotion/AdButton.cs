/*
 * Drives a promotion button through a repeating cycle of load, show and hide. LoadAdRoutine
 * fetches the document into the static AdView.Message, lets AdPicks choose an app and has
 * LoadButtonPicture put its picture on the button and slide it in. Update times the stay, slides
 * the button out and schedules the next load through RefreshIfShown. isShow, _ShownAt and
 * _ShowTimer link these steps, and in loop mode OpenAdView changes all three to halt the cycle
 * when a tap opens the wall.
 */
using System.Collections;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Platform;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// The menu button that shows one of the studio's other apps and opens the ad wall. In loop mode it slides in, stays,
/// slides out and comes back with another app. It fetches the wall's document, makes random mode's picks and keeps
/// this app's registration text.
/// </summary>
public class AdButton : Behaviour, IUpdate
{
    public const string AdViewPath = "Ad/AdView";
    public const string CachedLog = "不在从服务器拉取，广告json已经缓存到本地。";

    public GameObject? _Button;
    public GameObject? _Ad;
    public TweenPosition? _Tween;
    public AnimationCurve _UpAni = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public AnimationCurve _DownAni = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public bool _LoopShow = true;
    public bool isShow;
    public float _ShowDuration = 6.3f;
    public float _ShownAt;
    public float _MinShowTime = 6.3f;
    public float _ShowTimer;
    public bool _NeedConfig = true;

    private readonly AdPicture m_picture = new();
    /// <summary>
    /// The texture this button owns: released when another replaces it and when the button is
    /// destroyed.
    /// </summary>
    private Texture2D? m_shown;
    private Action<GameObject>? m_onClick;
    private Action? m_refreshIfShown;
    private Action? m_reattach;

    /// <summary>The wall this button opened, while it is open.</summary>
    public AdView? OpenWall { get; private set; }

    protected override void Start()
    {
        RefreshAd();
        if (_LoopShow)
        {
            isShow = true;
        }
        Attach();
    }

    public void RefreshAd() => StartRoutine(LoadAdRoutine());

    /// <summary>
    /// Looks at isShow again when the 0.3 s delay ends, so a wall opened in between cancels the
    /// reload.
    /// </summary>
    public void RefreshIfShown()
    {
        if (isShow)
        {
            RefreshAd();
        }
    }

    public void ReenableClick()
    {
        m_reattach ??= Attach;
        App.Tool.DelayCall(0.3f, m_reattach, false);
    }

    public void Update()
    {
        if (!_LoopShow || !isShow)
        {
            return;
        }
        if (_ShowTimer <= _ShowDuration)
        {
            _ShowTimer += Time.DeltaTime;
            return;
        }
        // With _ShownAt at 0 this is the whole running time, so after the first 6.3 s of the run
        // the minimum no longer delays the next load.
        float shownFor = Time.TimeSinceStart - _ShownAt;
        if (shownFor >= _MinShowTime)
        {
            _ShowTimer = 0f;
            _ShownAt = 0f;
            if (_Tween != null)
            {
                _Tween.Curve = _DownAni;
                _Tween.PlayReverse();
            }
            m_refreshIfShown ??= RefreshIfShown;
            App.Tool.DelayCall(0.3f, m_refreshIfShown, true);
        }
        else
        {
            // Winds the timer back by the time still missing: shown for 4 s of 6.3 with the timer
            // at 6.4, it drops by 2.3 to 4.1 and passes 6.3 again about 2.2 s later.
            _ShowTimer -= _MinShowTime - shownFor;
        }
    }

    public IEnumerator LoadAdRoutine()
    {
        _ShowTimer = 0f;
        Detection.AdjustForLongScreen(_Ad, Detection.Place.Ad, Detection.Orientation.LandScape);
        if (!App.Data.MayRequest())
        {
            _ShownAt = 0f;
            // Sets up an early retry in loop mode: from 5.3 the timer needs just over 1 s to pass
            // 6.3, and the zero _ShownAt counts the whole running time as shown.
            _ShowTimer = _ShowDuration - 1f;
            App.Log("show");
            yield break;
        }
        if (_NeedConfig)
        {
            AdView.AdUrlRoot = App.Data.GetAdServerUrl();
            yield return Wait.Seconds(0.1f);
            string url = AdView.AdUrlRoot + MgrData.AdConfigName;
            using (WebOperation request = WebRequests.GetText(url, App.Data.PromotionTimeout, this))
            {
                yield return request;
                // Null for a failed request and for text that does not read; an earlier document
                // then stays in AdView.Message and is used below, and _NeedConfig stays true so
                // the next load asks again.
                AdMessage? fetched = request.Result == WebResult.Success ? PromotionDocuments.ReadAdMessage(request.Text) : null;
                if (fetched != null)
                {
                    AdView.Message = fetched;
                    _NeedConfig = false;
                    App.Log(url);
                }
                else
                {
                    App.LogWarning((request.Error ?? "The document does not read") + ":" + url);
                }
            }
        }
        else if (AdView.Message != null)
        {
            App.Log(CachedLog);
        }
        else
        {
            _NeedConfig = true;
        }

        AdMessage? message = AdView.Message;
        if (message == null)
        {
            yield break;
        }
        int thisApp = App.Instance._AppID;
        int? app = AdPicks.ChooseButtonApp(message, thisApp, StoreFamilies.Of(App.Instance._ExportType));
        // A snapshot: a wall opened meanwhile may change the document's lists, not its items.
        var items = new List<AdItemMessage>(message.ADItemMessages);
        foreach (AdItemMessage item in items)
        {
            if (app is int shown && item.AppID == shown)
            {
                bool ended = false;
                // The callback tells a lost button from a failed picture: only the lost button
                // ends the whole load, while after a failed picture the loop goes on to the later
                // items.
                yield return LoadButtonPicture(item, () => ended = true);
                if (ended)
                {
                    yield break;
                }
            }
            else if (item.AppID == thisApp)
            {
                if (item.ICP.Length > 0 && item.ICP != App.Data.GetIcpText())
                {
                    App.Data.SetIcpText(item.ICP);
                }
                App.Log("ICP备案号：" + App.Data.GetIcpText());
            }
        }
        App.Log("show");
    }

    /// <summary>The tap: opens the wall (no lock: it stays inside the app) when there is a network and a document.</summary>
    public void OnClick()
    {
        if (_Button != null)
        {
            // Removed first so further taps do nothing until ReenableClick attaches the handler
            // again 0.3 s later, whether or not the wall opens.
            EventListener.Get(_Button).onClick = null;
        }
        App.Audio.PlayMultAudio(PromotionLink.PressClip, 1f, 1f, false);
        if (App.Data.MayRequest() && AdView.Message != null)
        {
            OpenAdView();
        }
        ReenableClick();
    }

    protected override void OnDestroy()
    {
        // Cleared only while it is still this button's texture, and before the release, so the
        // widget does not keep a released one.
        if (_Button != null && _Button.Get<GuiTexture>() is { } widget && widget.Texture == m_shown)
        {
            widget.Texture = null;
        }
        AdPicture.Release(m_shown);
        m_shown = null;
    }

    private void OpenAdView()
    {
        App.Prefab.CreatePrefab(null, AdViewPath, wall =>
        {
            AdView? view = wall.Get<AdView>();
            if (view == null)
            {
                return;
            }
            view._AdButton = this;
            OpenWall = view;
            Finder.FindFirst<QuitApp>()?.Register(wall, view.DestroyView);
        });
        App.Tool.BlockUIInput(0.5f);
        _Tween?.PlayReverse();
        if (_LoopShow)
        {
            _ShownAt = 0f;
            isShow = false;
            // Parked past the duration (7.3 against 6.3): Update stands still while isShow is
            // false, and once it is true again the first frame goes straight to the show-time
            // check.
            _ShowTimer = _ShowDuration + 1f;
        }
    }

    private void Attach()
    {
        if (_Button == null)
        {
            return;
        }
        m_onClick ??= _ => OnClick();
        EventListener.Get(_Button).onClick = m_onClick;
    }

    private IEnumerator LoadButtonPicture(AdItemMessage item, Action endWholeLoad)
    {
        bool chinese = App.Language.GetLanguage() == LanguageType.Chinese;
        string file = (chinese ? item.TitleButtonTexNameCn : item.TitleButtonTexNameEn) + ".png";
        yield return m_picture.Load(file, this);
        Texture2D? texture = m_picture.Texture;
        if (texture == null)
        {
            if (!m_picture.Refused)
            {
                App.LogWarning(m_picture.Error);
            }
            yield break;
        }
        // Looked up after the wait because the button may be gone by then; the new texture has no
        // owner in that case and is released here.
        GuiTexture? widget = Exists(_Button) ? _Button!.Get<GuiTexture>() : null;
        if (widget == null)
        {
            AdPicture.Release(texture);
            endWholeLoad();
            yield break;
        }
        // One button picture at a time: the old one goes before the new one shows.
        widget.Texture = null;
        AdPicture.Release(m_shown);
        m_shown = null;
        SceneManager.UnloadUnusedAssets();
        GC.Collect();
        widget.Texture = texture;
        m_shown = texture;
        if (_Tween == null)
        {
            yield break;
        }
        if (!_LoopShow)
        {
            _Tween.Enabled = true;
            _Tween.PlayForward();
        }
        else if (isShow)
        {
            // The stay is counted from the start of the slide-in. If a wall opened during the
            // load, isShow is false and the new picture waits without sliding in.
            _ShownAt = Time.TimeSinceStart;
            _Tween.Enabled = true;
            _Tween.Curve = _UpAni;
            _Tween.PlayForward();
        }
    }
}
