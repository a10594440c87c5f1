/*
 * Counts combo points and draws the count as one or two digits beside a tier picture. Points come
 * in through AddScore, or through AddScoreThrottled, which filters them first. An accepted point
 * refills m_timerCur; Update drains it, fades the pictures and sets the count back to zero when it
 * runs out. The same timer decides whether Update keeps spawning loop halos, while AddScore starts
 * the separate halo burst as a routine. The two kinds of halo have their own lists and tween ids,
 * and ResetCombo clears both.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Game.Story;

/// <summary>
/// The combo counter under the main camera: each point shows the count in digit pictures beside a tier picture
/// for 4 s, with a pop, a particle burst and halos; it lapses when the time runs out, a hurt resets it, and it
/// stops at 99.
/// </summary>
public class EncourageSystem : Behaviour, IUpdate
{
    /// <summary>
    /// Includes the fade: the pictures stay opaque for the first 3.4 s and fade over the last 0.6
    /// s.
    /// </summary>
    public const float DisplaySeconds = 4f;
    public const float FadeSeconds = 0.6f;
    public const float ThrottleSeconds = 1.5f;
    public const int MaxScore = 99;
    public const int SecondTier = 20;
    public const int ThirdTier = 40;
    public const float HaloLoopInterval = 0.5f;
    public const int BurstHaloCount = 4;
    public const float BurstHaloSpacing = 0.1f;
    public const string HaloTweenId = "Halo";
    public const string HaloLoopTweenId = "HaloLoopFadeOut";

    public int m_scoreCur;
    public SpriteRenderer? m_spriteMain;
    public SpriteRenderer? m_spriteLeft;
    public SpriteRenderer? m_spriteRight;
    public SpriteRenderer? m_spriteMiddle;
    public Sprite[] m_spriteMainList = Array.Empty<Sprite>();
    public Sprite[] m_spriteNumList = Array.Empty<Sprite>();
    /// <summary>
    /// Colour of the digits and tier picture while they show; its alpha carries the fade, so it is
    /// set before anything is painted with it.
    /// </summary>
    public Color m_colorCur = Color.White;
    public Color m_colorHidden = new(1f, 1f, 1f, 0f);
    public float m_timerCur;
    public float m_cdCur;
    public SpriteRenderer? m_spriteHalo;
    public Color[] m_colorList = Array.Empty<Color>();
    public List<GameObject> m_halos = new();
    [NonSerialized] public Routine? m_haloRoutine;
    public GameObject? m_goHaloLoop;
    /// <summary>
    /// Seconds until the next loop halo. It goes on falling below zero while the counter is hidden,
    /// so points that come later get a halo without waiting.
    /// </summary>
    public float m_timer_HaloLoop;
    public SpriteRenderer? m_spriteHaloLoopCur;
    public List<GameObject> m_halos_Loop = new();
    public ParticleSystem? m_particle;

    /// <summary>The counter on the main camera's object or below it, as the level objects look it up; null when there is none.</summary>
    public static EncourageSystem? UnderMainCamera(bool includeInactive = false) =>
        Camera.Main?.GameObject.GetInChildren<EncourageSystem>(includeInactive);

    protected override void Start() => InitDisplay();

    public void InitDisplay()
    {
        m_scoreCur = 0;
        m_timerCur = 0f;
        m_colorCur = Color.White with { A = 0f };
        Tint(m_spriteMain, m_colorCur);
        Tint(m_spriteLeft, m_colorCur);
        Tint(m_spriteRight, m_colorCur);
        Tint(m_spriteMiddle, m_colorCur);
        m_timer_HaloLoop = 0f;
        m_cdCur = 0f;
    }

    public void Update()
    {
        ReadTestKeys();
        float dt = Time.DeltaTime;
        if (m_cdCur > 0f)
        {
            m_cdCur = MathF.Max(0f, m_cdCur - dt);
        }
        if (m_timerCur > 0f)
        {
            RunDisplayTime(dt);
        }
        // Loop halos stop spawning once the fade begins. In the spawning frame the method returns
        // before subtracting dt, so the new halo gets the full 0.5 s interval.
        if (m_timer_HaloLoop <= 0f && m_timerCur > FadeSeconds)
        {
            SpawnLoopHalo();
            return;
        }
        m_timer_HaloLoop -= dt;
    }

    /// <summary>
    /// Adds points, refills the display time and repaints at once, without waiting for Update. It
    /// also counts points on an inactive counter.
    /// </summary>
    public void AddScore(int points)
    {
        m_particle?.Play();
        m_timerCur = DisplaySeconds;
        m_scoreCur += points;
        if (m_scoreCur % 10 == 0)
        {
            PlayRewardSound();
        }
        if (m_scoreCur >= MaxScore + 1)
        {
            m_scoreCur = MaxScore;
        }
        // Alpha must be back at 1 before ShowDigit, which paints with m_colorCur; after a lapse or
        // during a fade it is lower.
        m_colorCur = m_colorCur with { A = 1f };
        if (m_scoreCur < 10)
        {
            ShowDigit(m_spriteMiddle, m_scoreCur);
        }
        else
        {
            // For 37 the left picture gets 3 and the right one 7; the cap at 99 keeps both within
            // 0 to 9.
            ShowDigit(m_spriteLeft, m_scoreCur / 10);
            ShowDigit(m_spriteRight, m_scoreCur % 10);
        }
        // The digits that do not show this count go in the same call, whenever in the frame it comes.
        ApplyDisplayColour();
        if (m_scoreCur == ThirdTier)
        {
            ShowTier(2);
        }
        else if (m_scoreCur == SecondTier)
        {
            ShowTier(1);
        }
        // A burst cut short by deactivation has ended too; an inactive counter shows no halos.
        if ((m_haloRoutine == null || m_haloRoutine.IsDone) && GameObject.ActiveInHierarchy)
        {
            m_haloRoutine = StartRoutine(HaloRoutine());
        }
    }

    /// <summary>Points from stones and coins: dropped while the 1.5 s cooldown of the last accepted one runs.</summary>
    public void AddScoreThrottled(int points)
    {
        // Points refused here are lost, not saved up, and prolong neither the cooldown nor the
        // display.
        if (m_cdCur > 0f)
        {
            return;
        }
        m_cdCur = ThrottleSeconds;
        AddScore(points);
    }

    /// <summary>
    /// Ends the chain at once and clears the cooldown too, so the next throttled points count
    /// straight away.
    /// </summary>
    public void ResetCombo()
    {
        m_timerCur = 0f;
        m_scoreCur = 0;
        m_cdCur = 0f;
        SetSprite(m_spriteMiddle, Digit(0));
        SetSprite(m_spriteLeft, Digit(0));
        SetSprite(m_spriteRight, Digit(0));
        ShowTier(0);
        HideDisplay();
        if (m_haloRoutine != null)
        {
            StopRoutine(m_haloRoutine);
            m_haloRoutine = null;
        }
        // The tweens go first, because their completion callbacks remove halos from the lists
        // walked below. Kill works by id, which the burst's scale and fade tweens share.
        Tween.Kill(HaloTweenId);
        for (int i = m_halos.Count - 1; i >= 0; i--)
        {
            HideAndDestroy(m_halos[i]);
        }
        m_halos.Clear();
        Tween.Kill(HaloLoopTweenId);
        foreach (GameObject halo in m_halos_Loop)
        {
            HideAndDestroy(halo);
        }
        m_halos_Loop.Clear();
    }

    /// <summary>Four burst halos 0.1 s apart; points that come meanwhile start no second burst.</summary>
    public IEnumerator HaloRoutine()
    {
        // The wait follows each halo, the last one too, so the routine holds m_haloRoutine for
        // about 0.4 s and AddScore starts no new burst in that time.
        for (int i = 0; i < BurstHaloCount; i++)
        {
            if (m_spriteHalo != null)
            {
                SpawnBurstHalo(m_spriteHalo);
            }
            yield return Wait.Seconds(BurstHaloSpacing);
        }
        m_haloRoutine = null;
    }

    /// <summary>The halo colour of the current count's tier.</summary>
    public Color TierColor()
    {
        // 19 gives tier 0, 20 and 39 give tier 1, and 40 gives tier 2. A tier with no entry in
        // m_colorList gets white.
        int tier = m_scoreCur < SecondTier ? 0 : m_scoreCur < ThirdTier ? 1 : 2;
        return tier < m_colorList.Length ? m_colorList[tier] : Color.White;
    }

    private void ReadTestKeys()
    {
        // Keyboard shortcuts for trying the counter out; a release build ignores them.
        bool add = Input.GetKeyDown(Key.U);
        bool reset = Input.GetKeyDown(Key.J);
        if ((!add && !reset) || App.Instance._ExportModel != ExportModel.Debug)
        {
            return;
        }
        if (add)
        {
            AddScore(1);
        }
        if (reset)
        {
            ResetCombo();
        }
    }

    /// <summary>
    /// Takes one frame off the display time and derives the alpha from what is left: 2 s gives 1,
    /// 0.3 s gives 0.5 and 0 s gives 0.
    /// </summary>
    private void RunDisplayTime(float dt)
    {
        m_timerCur = MathF.Max(0f, m_timerCur - dt);
        float alpha = m_timerCur >= FadeSeconds ? 1f : Mathf.Clamp01(m_timerCur / FadeSeconds);
        m_colorCur = m_colorCur with { A = alpha };
        ApplyDisplayColour();
        // Loop halos run fade tweens of their own, so they are only lowered to the display's
        // alpha; one that is already fainter is left alone.
        if (alpha < 1f)
        {
            foreach (GameObject halo in m_halos_Loop)
            {
                SpriteRenderer? sprite = Exists(halo) ? halo.Get<SpriteRenderer>() : null;
                if (sprite != null && sprite.Color.A > alpha)
                {
                    sprite.Color = sprite.Color with { A = alpha };
                }
            }
        }
        if (m_timerCur <= 0f)
        {
            m_scoreCur = 0;
            m_colorCur = m_colorCur with { A = 0f };
            HideDisplay();
            // A new chain after a lapse starts from the first tier, as after a hurt.
            ShowTier(0);
        }
    }

    /// <summary>
    /// Up to 9 the middle digit shows; from 10 the left and right ones replace it. The unused
    /// digits are painted as well, so going from 9 to 10 leaves no stale middle digit.
    /// </summary>
    private void ApplyDisplayColour()
    {
        Tint(m_spriteMain, m_colorCur);
        bool twoDigits = m_scoreCur > 9;
        Tint(m_spriteMiddle, twoDigits ? m_colorHidden : m_colorCur);
        Tint(m_spriteLeft, twoDigits ? m_colorCur : m_colorHidden);
        Tint(m_spriteRight, twoDigits ? m_colorCur : m_colorHidden);
    }

    private void HideDisplay()
    {
        Tint(m_spriteLeft, m_colorHidden);
        Tint(m_spriteRight, m_colorHidden);
        Tint(m_spriteMiddle, m_colorHidden);
        Tint(m_spriteMain, m_colorHidden);
    }

    private void SpawnLoopHalo()
    {
        // The last halo may already be gone, through its own completion or ResetCombo, and neither
        // clears this field; hence the Exists check.
        if (m_spriteHaloLoopCur != null && Exists(m_spriteHaloLoopCur))
        {
            GameObject old = m_spriteHaloLoopCur.GameObject;
            m_halos_Loop.Remove(old);
            // Its fade tween goes with it, without running its completion.
            HideAndDestroy(old);
        }
        m_spriteHaloLoopCur = null;
        if (m_goHaloLoop != null)
        {
            GameObject halo = CopyShown(m_goHaloLoop);
            SpriteRenderer? sprite = halo.Get<SpriteRenderer>();
            m_spriteHaloLoopCur = sprite;
            if (sprite != null)
            {
                sprite.Color = TierColor();
                Tween.Scale(halo.Transform, 0.9f, 0.5f).SetEase(Ease.Linear);
                // The 0.3 s delay plus the 0.2 s fade end with the 0.5 s scale. That is also
                // HaloLoopInterval, so one halo goes about when the next appears.
                Tween.Fade(sprite, 0f, 0.2f).SetDelay(0.3f).SetEase(Ease.Linear).SetId(HaloLoopTweenId)
                    .OnComplete(() =>
                    {
                        m_halos_Loop.Remove(halo);
                        HideAndDestroy(halo);
                    });
            }
            m_halos_Loop.Add(halo);
        }
        m_timer_HaloLoop = HaloLoopInterval;
    }

    private void SpawnBurstHalo(SpriteRenderer template)
    {
        GameObject halo = CopyShown(template.GameObject);
        m_halos.Add(halo);
        SpriteRenderer sprite = halo.Get<SpriteRenderer>()!;
        sprite.Color = TierColor();
        // Scale and fade both end at 0.5 s, the fade after 0.2 s of delay and 0.3 s of fading, so
        // the halo has faded by the time it is removed. With 0.1 s between spawns several are
        // alive together.
        Tween.Scale(halo.Transform, 1.2f, 0.5f).SetEase(Ease.Linear).SetId(HaloTweenId)
            .OnComplete(() =>
            {
                m_halos.Remove(halo);
                HideAndDestroy(halo);
            });
        Tween.Fade(sprite, 0f, 0.3f).SetDelay(0.2f).SetEase(Ease.Linear).SetId(HaloTweenId);
    }

    private void ShowDigit(SpriteRenderer? renderer, int digit)
    {
        if (renderer == null)
        {
            return;
        }
        SetSprite(renderer, Digit(digit));
        renderer.Color = m_colorCur;
        Pop(renderer.Transform);
    }

    private void ShowTier(int tier)
    {
        if (tier < m_spriteMainList.Length)
        {
            SetSprite(m_spriteMain, m_spriteMainList[tier]);
        }
    }

    /// <summary>
    /// Null for a digit without a picture; SetSprite then keeps the picture already shown.
    /// </summary>
    private Sprite? Digit(int digit) => digit >= 0 && digit < m_spriteNumList.Length ? m_spriteNumList[digit] : null;

    private static void PlayRewardSound() => App.Audio.PlayMultAudio(AudioNames.NumberReward, 1f, 1f, false);

    /// <summary>
    /// The second tween waits out the first, so the digit grows for 0.2 s and is back at normal
    /// size after 0.4 s.
    /// </summary>
    private static void Pop(Transform digit)
    {
        Tween.Scale(digit, 1.2f, 0.2f).SetEase(Ease.InSine);
        Tween.Scale(digit, 1f, 0.2f).SetEase(Ease.OutSine).SetDelay(0.2f);
    }

    private static GameObject CopyShown(GameObject template)
    {
        GameObject copy = Instantiate(template, template.Transform.Parent, keepWorld: true);
        copy.SetActive(true);
        return copy;
    }

    /// <summary>
    /// Hidden first so that it disappears here, whenever the destruction itself takes effect. A
    /// halo that is null or already gone is skipped, so callers need not check.
    /// </summary>
    private static void HideAndDestroy(GameObject? halo)
    {
        if (!Exists(halo))
        {
            return;
        }
        halo!.SetActive(false);
        Destroy(halo);
    }

    private static void Tint(SpriteRenderer? renderer, Color color)
    {
        if (renderer != null)
        {
            renderer.Color = color;
        }
    }

    private static void SetSprite(SpriteRenderer? renderer, Sprite? sprite)
    {
        if (renderer != null && sprite != null)
        {
            renderer.Sprite = sprite;
        }
    }
}
