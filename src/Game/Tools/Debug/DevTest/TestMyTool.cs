using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Terrain;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tools;

/// <summary>
/// A try-out of a robot's animations on keys (1 runs, 2 jumps, 3 or a click attacks towards the pointer), and four
/// editing actions that bring an open level's terrain, coins, springs and spikes up to date.
/// </summary>
public class TestMyTool : Behaviour, IUpdate
{
    public const string RunAnimation = "9_run2";
    public const string AttackAnimation = "attack4";
    public const string ControlAnimation = "kongzhi";
    public const string RiseAnimation = "4_tiao_chixu";
    public const string FloatAnimation = "4_tiao_fukong";
    public const string GlideAnimation = "4_tiao_pingyi";
    public const string FallAnimation = "5_tiao_xialuo";
    public const string TakeOffText = "起跳";
    public const string FallText = "下落";
    public const string LandText = "着地";
    public const float AttackMix = 0.2f;
    public const float RiseSeconds = 1f;
    public const float FallSeconds = 5f;

    public SkeletonAnimation? m_skeleton;
    public bool m_isReady = true;
    public BoneFollower? m_bone;
    public Transform? m_transAttackTarget;
    public Vector2 m_initPos;
    public float m_attackDelay;
    public bool canAttack = true;
    public float _speed;
    public float m_maxLength;
    public GameObject? _goCoin;
    public GameObject? m_goSpring;
    public GameObject? m_goGroundSpike;

    private Action<TrackEntry>? m_onAttackEnding;

    protected override void Start()
    {
        if (FollowedBone() is { } bone)
        {
            m_initPos = bone.LocalPosition;
        }
    }

    public void Update()
    {
        AnimationState? state = m_skeleton?.AnimationState;
        if (state == null)
        {
            return;
        }
        if (Input.GetKeyDown(Key.Digit1))
        {
            state.SetAnimation(0, RunAnimation, true);
        }
        if (Input.GetKeyDown(Key.Digit2) && m_isReady)
        {
            StartRoutine(JumpRoutine());
        }
        if (Input.GetKeyDown(Key.Digit3) || Input.GetPointerDown())
        {
            Attack(Input.PointerPosition);
        }
    }

    /// <summary>The attack, its hand bone sent to the screen point; both upper tracks then blend out.</summary>
    public void Attack(Vector2 screenPoint)
    {
        if (m_skeleton?.AnimationState is not { } state)
        {
            return;
        }
        state.SetAnimation(1, AttackAnimation, false);
        state.SetAnimation(2, ControlAnimation, true);
        if (FollowedBone() is { } bone && m_skeleton.Skeleton is { } skeleton)
        {
            Vector3 world = MyUtility.ScreenToWorld(screenPoint.X, screenPoint.Y);
            Vector3 local = m_skeleton.Transform.InverseTransformPoint(world);
            bone.LocalPosition = new Vector2(local.X * skeleton.ScaleX, local.Y * skeleton.ScaleY);
        }
        m_onAttackEnding ??= _ => m_skeleton?.AnimationState?.AddEmptyAnimation(2, AttackMix);
        state.AddEmptyAnimation(1, AttackMix).Start += m_onAttackEnding;
    }

    public IEnumerator JumpRoutine()
    {
        m_isReady = false;
        AnimationState? state = m_skeleton?.AnimationState;
        App.Log(TakeOffText);
        state?.SetAnimation(0, RiseAnimation, true);
        yield return Wait.Seconds(RiseSeconds);
        App.Log(FallText);
        state?.SetAnimation(0, FloatAnimation, false);
        state?.AddAnimation(0, GlideAnimation, false);
        state?.AddAnimation(0, FallAnimation, true);
        yield return Wait.Seconds(FallSeconds);
        App.Log(LandText);
        state?.SetAnimation(0, RunAnimation, true);
        m_isReady = true;
    }

    /// <summary>Editing action: every terrain under this object that has no refresh of its own gets one; returns how many did.</summary>
    public int AddTerrainRefresh()
    {
        int added = 0;
        foreach (TerrainPath terrain in GameObject.GetAllInChildren<TerrainPath>(activeOnly: false))
        {
            if (terrain.GameObject.Get<UpdateTerrainPath>() == null)
            {
                terrain.GameObject.Add<UpdateTerrainPath>();
                added++;
            }
        }
        return added;
    }

    /// <summary>Editing action: every coin's sprite renderers and its keep-rotation switched off.</summary>
    public void HideCoinSprites()
    {
        foreach (CoinNew_Base coin in Finder.FindAll<CoinNew_Base>(includeInactive: true))
        {
            foreach (SpriteRenderer renderer in coin.GameObject.GetAllInChildren<SpriteRenderer>(activeOnly: false))
            {
                renderer.Enabled = false;
            }
            if (coin.Get<Coin_KeepRotation>() is { } keep)
            {
                keep.Enabled = false;
            }
        }
    }

    /// <summary>
    /// Editing action: every vertical spring rebuilt from <see cref="m_goSpring"/> in its place (local placement and
    /// place among its siblings), keeping its launch values; its piece wraps the new one.
    /// </summary>
    public void RebuildSprings()
    {
        if (m_goSpring == null)
        {
            return;
        }
        foreach (Interaction_VerticalSpringNew old in Finder.FindAll<Interaction_VerticalSpringNew>(includeInactive: true))
        {
            if (IsInside(old.Transform, m_goSpring.Transform))
            {
                continue;
            }
            GameObject copy = ReplaceInPlace(old.GameObject, m_goSpring);
            copy.Transform.LocalPosition = old.Transform.LocalPosition;
            copy.Transform.LocalRotation = old.Transform.LocalRotation;
            copy.Transform.LocalScale = old.Transform.LocalScale;
            if (copy.GetInChildren<Interaction_VerticalSpringNew>(includeInactive: true) is { } spring)
            {
                spring.addForce = old.addForce;
                spring.moveVelocity_Vertical_Limit = old.moveVelocity_Vertical_Limit;
                spring.velocity_target = old.velocity_target;
                spring.duration_velocity_Vertical = old.duration_velocity_Vertical;
                spring.duration_velocity_Horizontal = old.duration_velocity_Horizontal;
                spring.delay_velocity_Horizontal = old.delay_velocity_Horizontal;
                if (copy.Transform.Parent?.GameObject.Get<EditPrefab_VerticalSpring>() is { } piece)
                {
                    piece.interaction_VerticalSpring = spring;
                }
            }
            DestroyAndKeepPlace(old.GameObject, copy);
        }
    }

    /// <summary>
    /// Editing action: every ground spike rebuilt from <see cref="m_goGroundSpike"/> at local (0, its height, 0), with
    /// the old spike's box collider offset and size, in its place among its siblings.
    /// </summary>
    public void RebuildGroundSpikes()
    {
        if (m_goGroundSpike == null)
        {
            return;
        }
        foreach (GroundSpikeNew old in Finder.FindAll<GroundSpikeNew>(includeInactive: true))
        {
            if (IsInside(old.Transform, m_goGroundSpike.Transform))
            {
                continue;
            }
            GameObject copy = ReplaceInPlace(old.GameObject, m_goGroundSpike);
            copy.Transform.LocalPosition = new Vector3(0f, old.Transform.LocalPosition.Y, 0f);
            BoxCollider2D box = copy.GetOrAdd<BoxCollider2D>();
            if (old.Get<BoxCollider2D>() is { } oldBox)
            {
                box.Offset = oldBox.Offset;
                box.Size = oldBox.Size;
            }
            // The spike's reward zone leaves it at its start: it goes with its spike.
            if (old.m_encourageSystem_Right is { } zone && !zone.Transform.IsChildOf(old.Transform))
            {
                DestroyImmediate(zone.GameObject);
            }
            DestroyAndKeepPlace(old.GameObject, copy);
        }
    }

    private Bone? FollowedBone() =>
        m_bone == null ? null : (m_bone.SkeletonAnimation ?? m_skeleton)?.Skeleton?.FindBone(m_bone.BoneName);

    private static bool IsInside(Transform t, Transform source) => t == source || t.IsChildOf(source);

    // The copy goes under the old object's parent, shown as the old one was.
    private static GameObject ReplaceInPlace(GameObject old, GameObject source)
    {
        GameObject copy = Instantiate(source, old.Transform.Parent, keepWorld: false);
        copy.Name = source.Name;
        copy.SetActive(old.ActiveSelf);
        return copy;
    }

    private static void DestroyAndKeepPlace(GameObject old, GameObject copy)
    {
        int place = old.Transform.SiblingIndex;
        DestroyImmediate(old);
        copy.Transform.SiblingIndex = place;
    }
}
