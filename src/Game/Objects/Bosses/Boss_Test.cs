/*
 * Chooses the boss's attacks and answers the hits it takes. Update calls ShootTick, which draws an
 * index from m_shootBag and runs the matching entry of m_shootActions; SetLevelManager fills that
 * list, so it has to be given a manager before these attacks can start. TakeDamage lowers hp_cur,
 * updates the damage stage, and then either ends the fight or reacts according to m_shootState.
 * UpdateDamageStage writes flyStr and beAttackedStr before KnockBack reads them, so a hit that
 * crosses a threshold already plays the new stage's animations.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>
/// The boss of the boss levels: it shows its damage in two stages (fire and broken parts), picks its four attacks
/// from a shuffle bag, and is knocked back only by hits taken outside an attack.
/// </summary>
public partial class Boss_Test : Boss_Base
{
    public const int AttackCount = 4;
    public const float StageOneRatio = 0.8f;
    public const float StageTwoRatio = 0.4f;
    /// <summary>
    /// The chance that a hit leaves nothing: DropPickup goes on only when its draw is above this,
    /// so 0.8 drops something and 0.5 does not.
    /// </summary>
    public const float PickupChance = 0.75f;

    public BulletNew_Boss1? bullet1;
    [NonSerialized] public BulletParent? m_bulletParent;
    public BulletNew_Boss1? bullet2;
    public AnimationCurve? curve_bullet2_1;
    public AnimationCurve? curve_bullet2_2;
    public GameObject? bullet3;
    public GameObject? bullet4;
    /// <summary>
    /// Indexes into m_shootActions not yet drawn in the current series; ShootTick refills it once
    /// it is empty.
    /// </summary>
    [NonSerialized] public List<int> m_shootBag = new();
    [NonSerialized] public Routine? m_shootRoutine;
    public Transform? robotCreateTrans;
    public string anim_Fly = "fly";
    public string anim_Fly_FirstLevel = "fly_1";
    public string anim_Fly_SecondLevel = "fly_2";
    public string anim_BeAttacked = "beattacked";
    public string anim_BeAttacked_FirstLevel = "beattacked_1";
    public string anim_BeAttacked_SecondLevel = "beattacked_2";
    [NonSerialized] public string flyStr = string.Empty;
    [NonSerialized] public string beAttackedStr = string.Empty;
    /// <summary>
    /// The highest stage entered so far, 0 to 2. It keeps each stage's fire and fade from starting
    /// again on later hits.
    /// </summary>
    [NonSerialized] public int currentLevel;
    public GameObject? particle_Fire_FirstLevel;
    public GameObject? particle_Fire_SecondLevel;

    protected override void Start()
    {
        base.Start();
        currentLevel = 0;
        flyStr = anim_Fly;
        beAttackedStr = anim_BeAttacked;
    }

    public override void Update() => ShootTick();

    public override void SetLevelManager(LevelManagerLoadLevel? manager)
    {
        levelManager = manager;
        if (manager == null)
        {
            return;
        }
        m_bulletParent = manager.bulletParent?.Get<BulletParent>();
        // The order fixes the numbering: bag index 0 runs StartShoot1 and index 3 runs
        // StartShoot4.
        m_shootActions.Add(StartShoot1);
        m_shootActions.Add(StartShoot2);
        m_shootActions.Add(StartShoot3);
        m_shootActions.Add(StartShoot4);
    }

    /// <summary>Every attack once in each series of four, in random order.</summary>
    public override void ShootTick()
    {
        if (!AttackDue() || m_shootActions.Count == 0)
        {
            return;
        }
        if (m_shootBag.Count == 0)
        {
            for (int i = 0; i < AttackCount; i++)
            {
                m_shootBag.Add(i);
            }
        }
        // The draw is a position in the bag, not an attack number. From 0, 1, 2, 3 a pick of 2
        // runs index 2 and leaves 0, 1, 3; a second pick of 2 then runs index 3.
        int pick = RandomSource.Range(0, m_shootBag.Count);
        int index = m_shootBag[pick];
        m_shootBag.RemoveAt(pick);
        if (index < m_shootActions.Count)
        {
            m_shootActions[index]();
        }
    }

    public override void TakeDamage()
    {
        hp_cur -= 1;
        MgrData data = App.Data;
        CameraController.Instance?.Shake(data.m_shakeDuration_bossBeAttacked, data.m_shakeStrength_bossBeAttacked,
            data.m_shakeVibrato_bossBeAttacked, LevelObjectContact.ShakeRandomness, -1f, Vector3.Zero, LevelObjectContact.ShakeSmoothness,
            ignoreTimeScale: false);
        UpdateDamageStage();
        if (hp_cur <= 0)
        {
            // The attack ends first, so its routine and tweens do not run on into the dizzy and
            // defeat steps.
            StopAttack();
            App.Audio.PlayMultAudio(DefeatBeginSound, 1f, 1f);
            PlayDizzy();
            Defeat();
        }
        else
        {
            switch (m_shootState)
            {
                case BossShootState.none:
                    KnockBack(beAttackedStr, flyStr, OnShipRecovered);
                    break;
                // In the first attack only a hit during afterShoot1 has an effect, on the timer;
                // hits in its other phases or in other attacks leave the attack as it is.
                case BossShootState.InShoot1 when m_shoot1State == Shoot1State.afterShoot1:
                    m_shoot1CdTimer += 1f;
                    break;
            }
            bloodSlot?.Fill(count_PerTimes);
            DropPickup();
        }
        // Stands outside the branches, so the final hit drops coins too, though it drops no
        // pickup.
        DropCoins();
    }

    /// <summary>
    /// The bounds are strict, so an exact threshold belongs to the worse stage: with hp_max 10, 9
    /// left is undamaged, 8 enters stage one and 4 enters stage two.
    /// </summary>
    private void UpdateDamageStage()
    {
        // The cast keeps the fraction, and an hp_max of zero or less counts as ratio 0, which
        // leads to stage two.
        float ratio = hp_max > 0 ? (float)hp_cur / hp_max : 0f;
        if (ratio > StageOneRatio)
        {
            flyStr = anim_Fly;
            beAttackedStr = anim_BeAttacked;
        }
        else if (ratio > StageTwoRatio)
        {
            if (currentLevel <= 0)
            {
                currentLevel = 1;
                EnterStage(particle_Fire_FirstLevel, m_firstLevelSlots);
                flyStr = anim_Fly_FirstLevel;
                beAttackedStr = anim_BeAttacked_FirstLevel;
            }
        }
        else if (currentLevel <= 1)
        {
            // Level 0 may come straight here: with hp_max 1 the first hit gives ratio 0, and the
            // first stage's fire and slots are passed over.
            currentLevel = 2;
            EnterStage(particle_Fire_SecondLevel, m_secondLevelSlots);
            flyStr = anim_Fly_SecondLevel;
            beAttackedStr = anim_BeAttacked_SecondLevel;
        }
    }

    /// <summary>The stage's fire comes on and its broken parts fade in over a second.</summary>
    private void EnterStage(GameObject? fire, Slot[] slots)
    {
        fire?.SetActive(true);
        float alpha = 0f;
        // The getter and setter share the captured alpha, so the tween reads back what it last
        // wrote. The colour is replaced whole, with white at the new alpha.
        Tween.To(this, () => alpha, a =>
        {
            alpha = a;
            foreach (Slot slot in slots)
            {
                slot.Color = new Engine.Core.Color(1f, 1f, 1f, a);
            }
        }, 1f, 1f).SetEase(Ease.Linear);
    }

    /// <summary>Kills what the running attack still moves; the shots already flying fly on.</summary>
    private void StopAttack()
    {
        // Stopped before the tweens are killed, so the routine cannot start another one
        // afterwards. m_shootState is only read here.
        StopRoutine(m_shootRoutine);
        m_shootRoutine = null;
        switch (m_shootState)
        {
            case BossShootState.InShoot1:
                Tween.Kill(TweenShoot1);
                ResetRecoil();
                m_skeletonAttackAnim?.GameObject.SetActive(false);
                break;
            case BossShootState.InShoot2:
                Tween.Kill(TweenShoot2);
                break;
            case BossShootState.InShoot3:
                Tween.Kill(TweenShoot3);
                break;
            case BossShootState.InShoot4:
                Tween.Kill(TweenShoot4);
                break;
        }
    }

    /// <summary>About one hit in four leaves a shield or a heal, equally likely.</summary>
    private void DropPickup()
    {
        // Both templates must be set, even though a drop uses just one of them.
        if (m_prefabShield == null || m_prefabHeal == null || RandomSource.Value <= PickupChance)
        {
            return;
        }
        GameObject template = RandomSource.Value > 0.5f ? m_prefabShield : m_prefabHeal;
        GameObject copy = Instantiate(template, template.Transform.Parent, keepWorld: true);
        // The copy is made beside its template and then detached with its world place kept, so it
        // no longer moves with the template's parent.
        copy.Transform.SetParent(null, keepWorld: true);
        copy.SetActive(true);
    }
}
