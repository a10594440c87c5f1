using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Engine.CameraControl;

/// <summary>
/// The 2D camera controller, on the main camera's object. Runs after late updates and late tweens, in scaled time:
/// it moves the camera's x and y towards the influence-weighted point of its targets plus the offset, inside the
/// numeric boundaries. It never writes z, never writes an axis that is not followed, and does nothing to the camera
/// while disabled. Shakes are a view offset handed to <see cref="View"/>, never written into the transform.
/// </summary>
public sealed class CameraController : Component
{
    /// <summary>Follow on x; while off the controller leaves x alone (not even clamped), so code may tween it.</summary>
    public bool FollowHorizontally = true;

    /// <summary>Follow on y; while off the controller leaves y alone (not even clamped), so code may tween it.</summary>
    public bool FollowVertically = true;

    /// <summary>
    /// Smoothing time of the x follow in seconds: 0 snaps, larger is slower. The follow is a critically damped spring
    /// (<see cref="Mathf.SmoothDamp(float, float, ref float, float, float, float)"/>) with ω = 2 / smoothness: from rest,
    /// a jump of the target is about 59 % caught up after one smoothing time and over 99 % after four.
    /// </summary>
    public float HorizontalFollowSmoothness = 0.15f;

    /// <summary>Smoothing time of the y follow in seconds, as <see cref="HorizontalFollowSmoothness"/>.</summary>
    public float VerticalFollowSmoothness = 0.15f;

    /// <summary>Added to the followed point's x: the camera centre is the point plus the offset.</summary>
    public float OffsetX;

    /// <summary>Added to the followed point's y.</summary>
    public float OffsetY;

    /// <summary>Top, bottom, left and right limits for the view's edges on the followed axes.</summary>
    public readonly CameraBoundaries Boundaries = new();

    private readonly List<CameraTarget> m_targets = new();
    private readonly List<CameraShake> m_shakes = new();
    private TweenHandle? m_topTransition;
    private TweenHandle? m_bottomTransition;
    private readonly PerspectiveView m_fallbackView = new();
    private ICameraView? m_view;
    private float m_velocityX;
    private float m_velocityY;
    private bool m_wasFollowingX;
    private bool m_wasFollowingY;

    /// <summary>The controller made last in this run (set at creation, even while disabled); null when none lives.</summary>
    public static CameraController? Instance => CameraControlState.Current.Instance;

    /// <summary>
    /// Where view sizes come from and where the shake goes: set explicitly, else a component of this object that
    /// implements <see cref="ICameraView"/>, else a perspective view of 53.13° at the screen's aspect.
    /// </summary>
    public ICameraView View
    {
        get => m_view ?? GameObject.Get<ICameraView>() ?? m_fallbackView;
        set => m_view = value;
    }

    /// <summary>The targets in order, without those blending out (index 0 is the first that still counts).</summary>
    public IReadOnlyList<CameraTarget> Targets => m_targets.Where(t => !t.IsLeaving).ToList();

    /// <summary>The sum of the running shakes' position offsets, as handed to the view this frame.</summary>
    public Vector3 ShakeOffset { get; private set; }

    /// <summary>The sum of the running shakes' rotation offsets in Euler degrees.</summary>
    public Vector3 ShakeRotation { get; private set; }

    public bool IsShaking => m_shakes.Count > 0;

    /// <summary>The influence-weighted point of the targets (entries blending out included); an axis without influence has no value.</summary>
    public (float? X, float? Y) FollowedPoint => CameraTarget.WeightedPoint(m_targets);

    /// <summary>Width and height of the view on the plane z = 0, seen from where the camera stands now.</summary>
    public Vector2 ViewSize => View.ViewSizeAt(-Transform.Position.Z);

    /// <summary>
    /// Adds a target whose influences ramp from 0 to (<paramref name="horizontal"/>, <paramref name="vertical"/>) over
    /// the blend. A transform that is already a target keeps its entry and blends from its current influences.
    /// </summary>
    public CameraTarget AddTarget(Transform target, float horizontal = 1f, float vertical = 1f, float blendDuration = 0f, Vector2 offset = default)
    {
        float duration = Mathf.SanitizeDuration(blendDuration, "Camera target blend duration");
        CameraTarget? entry = m_targets.Find(t => t.Transform == target);
        if (entry == null)
        {
            entry = new CameraTarget(target, offset);
            m_targets.Add(entry);
        }
        entry.Offset = offset;
        entry.BlendTo(horizontal, vertical, duration, leaving: false);
        return entry;
    }

    /// <summary>Ramps the target's influences to 0 over the blend, then drops it; nothing when it is not a target.</summary>
    public void RemoveTarget(Transform target, float blendDuration = 0f)
    {
        CameraTarget? entry = m_targets.Find(t => t.Transform == target && !t.IsLeaving);
        if (entry != null)
        {
            Leave(entry, blendDuration);
        }
    }

    /// <summary>Removes the entry at <paramref name="index"/> of <see cref="Targets"/>; nothing when out of range.</summary>
    public void RemoveTargetAt(int index, float blendDuration = 0f)
    {
        IReadOnlyList<CameraTarget> counted = Targets;
        if (index >= 0 && index < counted.Count)
        {
            Leave(counted[index], blendDuration);
        }
    }

    /// <summary>Blends every target out over the same duration; with 0 the list is empty at once.</summary>
    public void RemoveAllTargets(float blendDuration = 0f)
    {
        foreach (CameraTarget entry in m_targets.ToArray())
        {
            if (!entry.IsLeaving)
            {
                Leave(entry, blendDuration);
            }
        }
    }

    /// <summary>Places the camera's x and y at once (z is kept) and forgets the follow's speed.</summary>
    public void MoveTo(Vector2 point)
    {
        Vector3 position = Transform.Position;
        Transform.Position = new Vector3(point.X, point.Y, position.Z);
        m_velocityX = 0f;
        m_velocityY = 0f;
    }

    /// <summary>
    /// Starts a shake (see <see cref="CameraShake"/> for its path); concurrent shakes add. It shows whether or not
    /// the controller is enabled and runs in scaled time unless <paramref name="ignoreTimeScale"/>.
    /// </summary>
    public CameraShake Shake(float duration, Vector2 strength, int vibrato = 10, float randomness = 0.1f, float initialAngle = -1f,
        Vector3 rotation = default, float smoothness = 0.1f, bool ignoreTimeScale = false)
    {
        var shake = new CameraShake(Mathf.SanitizeDuration(duration, "Camera shake duration"), strength, vibrato, randomness, initialAngle, rotation, smoothness, ignoreTimeScale);
        if (!shake.IsDone)
        {
            m_shakes.Add(shake);
        }
        return shake;
    }

    /// <summary>Ends every running shake at once.</summary>
    public void StopShakes()
    {
        m_shakes.Clear();
        ShakeOffset = Vector3.Zero;
        ShakeRotation = Vector3.Zero;
    }

    protected internal override void Awake()
    {
        CameraControlState state = CameraControlState.Current;
        state.Controllers.Add(this);
        state.Instance = this;
    }

    protected internal override void OnEnable()
    {
        // Following resumes from wherever the camera stands, with no speed carried over.
        m_wasFollowingX = false;
        m_wasFollowingY = false;
    }

    protected internal override void OnDestroy()
    {
        CameraControlState state = CameraControlState.Current;
        state.Controllers.Remove(this);
        if (state.Instance == this)
        {
            state.Instance = null;
        }
    }

    protected internal override void OnCopied(Component original, CopyMap map)
    {
        foreach (CameraTarget entry in ((CameraController)original).m_targets)
        {
            if (!entry.IsLeaving)
            {
                AddTarget(map.Remap(entry.Transform), entry.HorizontalInfluence, entry.VerticalInfluence, 0f, entry.Offset);
            }
        }
    }

    /// <summary>The camera phase: blends, the follow while enabled, then the shake.</summary>
    internal void Step()
    {
        float dt = Time.DeltaTime;
        AdvanceTargets(dt);
        if (Enabled)
        {
            Follow(dt);
        }
        else
        {
            m_wasFollowingX = false;
            m_wasFollowingY = false;
        }
        UpdateShake();
    }

    private void Leave(CameraTarget entry, float blendDuration) =>
        entry.BlendTo(0f, 0f, Mathf.SanitizeDuration(blendDuration, "Camera target blend duration"), leaving: true);

    private void AdvanceTargets(float dt)
    {
        foreach (CameraTarget entry in m_targets)
        {
            entry.Advance(dt);
        }
        m_targets.RemoveAll(t => t.IsGone || !t.Transform.IsAlive);
    }

    private void Follow(float dt)
    {
        Vector3 position = Transform.Position;
        Vector2 half = View.ViewSizeAt(-position.Z) * 0.5f;
        (float? pointX, float? pointY) = CameraTarget.WeightedPoint(m_targets);
        if (pointX != null || pointY != null)
        {
            var point = new Vector2(pointX ?? position.X - OffsetX, pointY ?? position.Y - OffsetY);
            CheckTriggers(point, position.Y, half.Y);
        }

        float x = position.X;
        float y = position.Y;
        if (FollowHorizontally)
        {
            if (!m_wasFollowingX)
            {
                m_velocityX = 0f;
            }
            if (pointX is float px)
            {
                float target = Boundaries.ClampX(px + OffsetX, half.X);
                x = Boundaries.ClampX(FollowAxis(x, target, ref m_velocityX, HorizontalFollowSmoothness, dt), half.X);
            }
        }
        if (FollowVertically)
        {
            if (!m_wasFollowingY)
            {
                m_velocityY = 0f;
            }
            if (pointY is float py)
            {
                float target = Boundaries.ClampY(py + OffsetY, half.Y);
                y = Boundaries.ClampY(FollowAxis(y, target, ref m_velocityY, VerticalFollowSmoothness, dt), half.Y);
            }
        }
        m_wasFollowingX = FollowHorizontally;
        m_wasFollowingY = FollowVertically;
        if (x != position.X || y != position.Y)
        {
            Transform.Position = new Vector3(x, y, position.Z);
        }
    }

    private static float FollowAxis(float current, float target, ref float velocity, float smoothness, float dt)
    {
        if (!(smoothness > 0f))
        {
            velocity = 0f;
            return target;
        }
        return Mathf.SmoothDamp(current, target, ref velocity, smoothness, dt);
    }

    private void CheckTriggers(Vector2 point, float cameraY, float halfHeight)
    {
        using var triggers = new ListSnapshot<TriggerBoundaries>(CameraControlState.Current.Triggers);
        for (int i = 0; i < triggers.Count; i++)
        {
            TriggerBoundaries trigger = triggers[i];
            bool inside = trigger.Contains(point);
            if (inside && !trigger.m_pointInside)
            {
                Enter(trigger, cameraY, halfHeight);
            }
            trigger.m_pointInside = inside;
        }
    }

    private void Enter(TriggerBoundaries trigger, float cameraY, float halfHeight)
    {
        float baseY = trigger.Transform.Position.Y;
        float duration = Mathf.SanitizeDuration(trigger.TransitionDuration, "Trigger boundaries transition duration");
        CameraBoundaries b = Boundaries;
        m_topTransition?.Kill();
        m_bottomTransition?.Kill();
        m_topTransition = SetSide(trigger.UseTopBoundary, ref b.UseTopBoundary, ref b.TopBoundary, cameraY + halfHeight,
            baseY + trigger.TopBoundary, duration, () => b.TopBoundary, v => b.TopBoundary = v);
        m_bottomTransition = SetSide(trigger.UseBottomBoundary, ref b.UseBottomBoundary, ref b.BottomBoundary, cameraY - halfHeight,
            baseY + trigger.BottomBoundary, duration, () => b.BottomBoundary, v => b.BottomBoundary = v);
    }

    /// <summary>A side that was off starts at the view's edge, so switching it on never makes the view jump.</summary>
    private TweenHandle? SetSide(bool use, ref bool inUse, ref float value, float viewEdge, float end, float duration, Func<float> get, Action<float> set)
    {
        if (!use)
        {
            inUse = false;
            return null;
        }
        if (!inUse)
        {
            value = viewEdge;
            inUse = true;
        }
        if (duration <= 0f)
        {
            value = end;
            return null;
        }
        return Tween.To(this, get, set, end, duration).SetEase(Ease.Linear);
    }

    private void UpdateShake()
    {
        Vector2 offset = Vector2.Zero;
        Vector3 rotation = Vector3.Zero;
        foreach (CameraShake shake in m_shakes)
        {
            shake.Advance(shake.IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime);
            offset += shake.Offset;
            rotation += shake.Rotation;
        }
        m_shakes.RemoveAll(s => s.IsDone);
        ShakeOffset = new Vector3(offset, 0f);
        ShakeRotation = rotation;
        View.SetViewOffset(ShakeOffset, ShakeRotation);
    }
}
