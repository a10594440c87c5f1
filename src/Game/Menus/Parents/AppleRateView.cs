using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// The rating character: a little robot pet in a corner that plays one mood after another (each mood once before
/// any repeats) and, when tapped, asks for a rating: the store's review in the Google editions, a count in ApplePay,
/// behind the grown-ups' lock while the kid lock is on. It shows while its edition's counter is at most 3.
/// </summary>
public class AppleRateView : Behaviour
{
    public enum RateAniType
    {
        Handsome = 0,
        Kiss = 1,
        laugh = 2,
        playful = 3,
        shy = 4,
        sleep = 5,
    }

    public const string GoogleNumKey = "GoogleNum";
    public const string AppleNumKey = "AppleNum";
    public const string PauseAnimation = "1_common_pause";
    public const string SideError = "暂时不支持其他适配位置，仅支持top,topRight";
    public const float IdleMin = 5f;
    public const float IdleMax = 10f;
    public const float ClickBlock = 0.5f;
    public const float RequestDelay = 0.5f;

    public static readonly Vector3 BottomLeftSkeleton = new(200f, 200f, 0f);
    public static readonly Vector3 BottomLeftLongScreen = new(30f, 0f, 0f);
    public static readonly Vector3 TopRightSkeleton = new(-170f, -146.7f, 0f);
    public static readonly Vector3 TopRightLongScreen = new(-50f, 0f, 0f);
    public static readonly Vector3 TopSkeleton = new(0f, -146.7f, 0f);

    public RateAniType aniType = RateAniType.playful;
    public SkeletonAnimation? _SkeAni;
    public float m_idleSeconds = 5f;
    public bool m_clicked;
    public string m_aniPrefix = "playful_";
    public int m_appleLimit = 3;
    public int m_googleLimit = 3;
    public List<RateAniType> m_emotionPool = new();
    public int m_emotionCount;

    // The emotion loop running now: each pass starts the next, so the click must stop whichever one this is.
    private Routine? m_loop;
    private Action<GameObject>? m_onClick;

    public static string Prefix(RateAniType type) => type switch
    {
        RateAniType.Handsome => "Handsome_",
        RateAniType.Kiss => "kiss_",
        RateAniType.laugh => "laugh_",
        RateAniType.playful => "playful_",
        RateAniType.shy => "shy_",
        _ => "sleep_",
    };

    public static int GetGoogleNum() => Preferences.GetInt(GoogleNumKey, 1);

    public static void SetGoogleNum(int value) => SetCount(GoogleNumKey, value);

    public static int GetAppleNum() => Preferences.GetInt(AppleNumKey, 1);

    public static void SetAppleNum(int value) => SetCount(AppleNumKey, value);

    protected override void Start()
    {
        App.Log(GetAppleNum() + " " + GetGoogleNum());
        GameObject? parent = Transform.Parent?.GameObject;
        bool wanted = IsWanted(App.Instance._ExportType);
        parent?.SetActive(wanted);
        if (!wanted)
        {
            return;
        }
        m_emotionCount = Enum.GetValues<RateAniType>().Length;
        FillPool();
        SetAniType(PickEmotion());
        m_emotionPool.Remove(aniType);
        _SkeAni ??= GameObject.GetInChildren<SkeletonAnimation>(includeInactive: true);
        Place(parent?.Get<Anchor>()?.Side);
        if (_SkeAni == null)
        {
            return;
        }
        _SkeAni.AnimationState?.SetAnimation(0, PauseAnimation, false);
        m_loop = StartRoutine(EmotionLoopRoutine());
        m_onClick = _ => OnCharacterClick();
        EventListener.Get(_SkeAni.GameObject).onClick += m_onClick;
    }

    public bool IsWanted(ExportType edition) => edition switch
    {
        ExportType.GoogleFree or ExportType.GooglePaid => GetGoogleNum() <= m_googleLimit,
        ExportType.ApplePay => GetAppleNum() <= m_appleLimit,
        _ => false,
    };

    public void SetAniType(RateAniType type)
    {
        if (type == aniType)
        {
            return;
        }
        m_aniPrefix = Prefix(type);
        aniType = type;
    }

    /// <summary>A mood not shown since the pool was last filled, drawn at random; the pool refills once it is empty.</summary>
    public RateAniType PickEmotion()
    {
        if (m_emotionPool.Count == 0)
        {
            FillPool();
        }
        int index = RandomSource.Range(0, m_emotionPool.Count);
        RateAniType picked = m_emotionPool[index];
        m_emotionPool.RemoveAt(index);
        return picked;
    }

    public IEnumerator EmotionLoopRoutine()
    {
        if (_SkeAni?.AnimationState == null || _SkeAni.SkeletonData == null)
        {
            yield break;
        }
        yield return Wait.Seconds(PlayOnce(m_aniPrefix + "start"));
        _SkeAni.AnimationState.SetAnimation(0, m_aniPrefix + "idle", true);
        m_idleSeconds = RandomSource.Range(IdleMin, IdleMax);
        yield return Wait.Seconds(m_idleSeconds);
        yield return Wait.Seconds(PlayOnce(m_aniPrefix + "end"));
        SetAniType(PickEmotion());
        m_loop = StartRoutine(EmotionLoopRoutine());
    }

    /// <summary>Once: the click animation, the loop stopped, and half a second later the rating request.</summary>
    public void OnCharacterClick()
    {
        if (m_clicked)
        {
            return;
        }
        m_clicked = true;
        App.Audio.PlayAudio("button_press", false, 1f, 1f, null, false);
        App.Tool.BlockUIInput(ClickBlock);
        if (_SkeAni != null && m_onClick != null)
        {
            EventListener.Get(_SkeAni.GameObject).onClick -= m_onClick;
        }
        _SkeAni?.AnimationState?.SetAnimation(0, m_aniPrefix + "click", false);
        StopEmotionLoop();
        App.Tool.DelayCall(RequestDelay, RequestRating, realtime: true);
    }

    /// <summary>Stops whichever pass of the mood loop runs now; the current animation plays on.</summary>
    public void StopEmotionLoop()
    {
        StopRoutine(m_loop);
        m_loop = null;
    }

    public void RequestRating()
    {
        ExportType edition = App.Instance._ExportType;
        if (edition is not (ExportType.GoogleFree or ExportType.GooglePaid or ExportType.ApplePay))
        {
            return;
        }
        if (!App.Instance._UseKidLock)
        {
            CountAndReview(edition);
            return;
        }
        App.Tool.DisableGestures(true);
        Time.TimeScale = 0f;
        GameObject? popup = App.Prefab.ShowNumLockWithCancel(() =>
        {
            Resume();
            CountAndReview(edition);
        }, Resume, alternative: true);
        // A lock that cannot open must not leave the game frozen: as for a cancel.
        if (popup == null)
        {
            Resume();
        }
    }

    private static void CountAndReview(ExportType edition)
    {
        if (edition == ExportType.ApplePay)
        {
            SetAppleNum(GetAppleNum() + 1);
            return;
        }
        SetGoogleNum(GetGoogleNum() + 1);
        App.Prefab.RequestGoogleReview();
    }

    private static void Resume()
    {
        Time.TimeScale = 1f;
        App.Tool.EnableGestures(true);
    }

    private void Place(WidgetPivot? side)
    {
        switch (side)
        {
            case WidgetPivot.BottomLeft:
                SetSkeletonAt(BottomLeftSkeleton);
                Detection.IfLongScreen(() => Transform.LocalPosition = BottomLeftLongScreen, Detection.Orientation.LandScape);
                break;
            case WidgetPivot.TopRight:
                SetSkeletonAt(TopRightSkeleton);
                Detection.IfLongScreen(() => Transform.LocalPosition = TopRightLongScreen, Detection.Orientation.LandScape);
                break;
            case WidgetPivot.Top:
                SetSkeletonAt(TopSkeleton);
                break;
            default:
                App.LogError(SideError);
                break;
        }
    }

    private void SetSkeletonAt(Vector3 local)
    {
        if (_SkeAni != null)
        {
            _SkeAni.Transform.LocalPosition = local;
        }
    }

    /// <summary>Plays the animation once on track 0 and gives its length, which the loop waits for.</summary>
    private float PlayOnce(string animation)
    {
        _SkeAni!.AnimationState!.SetAnimation(0, animation, false);
        return _SkeAni.SkeletonData!.GetDuration(animation);
    }

    private void FillPool()
    {
        m_emotionPool.Clear();
        for (int i = 0; i < m_emotionCount; i++)
        {
            m_emotionPool.Add((RateAniType)i);
        }
    }

    private static void SetCount(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }
}
