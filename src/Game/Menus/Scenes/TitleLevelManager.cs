/*
 * Runs the title as one timed coroutine: music and looping skeletons, the title for the current
 * language, then the tap button rising, scaling and starting to pulse. Its waits add up to 2.5 s,
 * plus however long the privacy view holds the scene, before a tap counts. m_canChangeLevel opens
 * at the end of the routine and OnTitleTap closes it again, so one visit starts one load.
 */
using System.Collections;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Platform;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>The title: music and an intro of title animations in the device's language, then a pulsing tap button that leads to "choosemap".</summary>
public class TitleLevelManager : Behaviour
{
    /// <summary>The tap button's world height once it has risen.</summary>
    public const float ButtonRestY = -0.63f;

    public bool m_canChangeLevel;
    public GameObject? m_goClickButton;
    public AudioSource? m_audio;
    public List<SkeletonAnimation> m_skeletonAnims = new();
    public SkeletonAnimation? m_skeletonChinese;
    public SkeletonAnimation? m_skeletonEnglish;
    public AnimationCurve m_curveScale = AnimationCurve.Linear(0f, 0f, 1f, 1f);

    protected override void Start()
    {
        // At the title the confirmed back key closes the game instead of reloading the title.
        if (Finder.FindFirst<QuitApp>() is { } back)
        {
            // An action already set on the QuitApp is kept; only an empty one gets the quit.
            back._Event ??= Device.Quit;
        }
        StartRoutine(IntroRoutine());
    }

    public IEnumerator IntroRoutine()
    {
        // The source is kept in m_audio so that OnTitleTap can fade it out.
        m_audio = App.Audio.PlayOnObject(GameObject, "bgm_title", true);
        foreach (SkeletonAnimation skeleton in m_skeletonAnims)
        {
            if (skeleton.AnimationState != null)
            {
                skeleton.AnimationState.SetAnimation(0, "zt2", false);
                // Queued behind "zt2" on the same track, so the loop starts when the one-shot has
                // ended.
                skeleton.AnimationState.AddAnimation(0, "zt3", true);
            }
        }
        yield return Wait.Seconds(0.5f);

        bool chinese = App.Language.GetLanguage() == LanguageType.Chinese;
        // Either language's skeleton may be missing; the voice and the button still follow.
        SkeletonAnimation? title = chinese ? m_skeletonChinese : m_skeletonEnglish;
        if (title != null)
        {
            (title.Transform.Parent?.GameObject ?? title.GameObject).SetActive(true);
            title.AnimationState?.SetAnimation(0, "chuxian", false);
            title.AnimationState?.AddAnimation(0, "idle", true);
        }
        App.Audio.PlayMultAudio(chinese ? "anm_title_cn" : "anm_title_en", 1f, 1f, false);
        yield return Wait.Seconds(1f);

        if (m_goClickButton != null)
        {
            Tween.MoveY(m_goClickButton.Transform, ButtonRestY, 0.5f).SetEase(Ease.OutSine);
        }
        yield return Wait.Seconds(0.5f);

        if (m_goClickButton != null)
        {
            // The ease comes from m_curveScale, so the curve shapes how the scale travels towards
            // 1.1. The tween takes as long as the wait below, which lets it end before the pulse
            // takes over the same scale.
            Tween.Scale(m_goClickButton.Transform, 1.1f, 0.5f).SetEase(m_curveScale);
        }
        yield return Wait.Seconds(0.5f);
        // Where the privacy consent is owed, the button waits until it has been agreed and has closed.
        yield return Wait.While(PrivacyView.HoldsScene);

        if (m_goClickButton != null)
        {
            if (m_goClickButton.Get<TweenScale>() is { } pulse)
            {
                pulse.Enabled = true;
            }
            // Attached only now, after the consent wait, so earlier clicks on the button do not
            // reach OnTitleTap.
            EventListener.Get(m_goClickButton).onClick += _ => OnTitleTap();
        }
        m_canChangeLevel = true;
    }

    public void OnTitleTap()
    {
        if (!m_canChangeLevel)
        {
            return;
        }
        App.Audio.PlayMultAudio("ui_button_unlock", 1f, 1f, false);
        // Closes the gate before the load, so a second tap is ignored.
        m_canChangeLevel = false;
        if (m_goClickButton != null)
        {
            if (m_goClickButton.Get<TweenScale>() is { } pulse)
            {
                // The pulse must stop first, as it drives the same scale that PressScale animates.
                pulse.Enabled = false;
            }
            App.Tool.PressScale(m_goClickButton, 0f, false);
        }
        App.Level.LoadLevel("choosemap", 0.3f, LevelLoadType.LoadingStreamFadeAsync, 0f, true, true);
        // Input and gestures go off while the scene changes; nothing in this class turns them on
        // again.
        MyUtility.DisableUIInput();
        App.Tool.DisableGestures(true);
        MusicFade.Out(m_audio);
    }
}
