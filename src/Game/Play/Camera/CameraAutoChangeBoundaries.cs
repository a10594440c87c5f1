using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>
/// Keeps the camera's bottom and top boundaries on a band over the ground the robot runs on: ten units either side of
/// a point five above the ground. A rise or fall of more than 3 ahead tweens the band to the new height, and ordinary
/// probing resumes once the robot has passed the step.
/// </summary>
public class CameraAutoChangeBoundaries : Behaviour, ILateUpdate
{
    /// <summary>How far the ground may rise or fall ahead before the band steps.</summary>
    public const float StepHeight = 3f;

    /// <summary>Sample spacing of the stepping cast.</summary>
    public const float StepSpacing = 2f;

    /// <summary>A stepping cast gives up after this many samples.</summary>
    public const int MaxStepSamples = 50;

    /// <summary>Two neighbouring samples closer than this are flat ground.</summary>
    public const float FlatTolerance = 0.1f;

    /// <summary>A boundary this close to its target snaps onto it.</summary>
    public const float SnapDistance = 0.05f;

    private const float ProbeHeight = 100f;

    [NonSerialized] public CameraController? m_cameraController;
    [NonSerialized] public CameraBoundaries? m_boundaries;
    [NonSerialized] public CameraBoundaryState m_state = CameraBoundaryState.cameraState1;
    private readonly RaycastHit2D[] m_hits = new RaycastHit2D[10];

    /// <summary>Layers that count as ground for the probes; none set means "Ground".</summary>
    public int m_layerMask;

    private readonly List<SortEntry<RaycastHit2D>> m_sortedHits = new(10);
    private Vector2 _targetBoundaries;
    [NonSerialized] public Transform? m_transTarget;
    public Vector2 m_rayOffset;
    public float m_speed = 5f;
    public GameObject? m_goCur;
    public GameObject? m_goCheck;
    private bool m_hasGap;
    private Vector2 m_checkPoint;
    private RaycastHit2D m_hitCur;
    private RaycastHit2D m_hitCheck;
    private TweenHandle? m_tweenMain;
    private TweenHandle? m_tweenBottom;
    public float m_CheckPointOffsetX = 10f;
    private float m_lastHeight;
    private RaycastHit2D m_lastHit;

    private static readonly SortEntryDescending<RaycastHit2D> FarthestFirst = new();
    private readonly Action m_disableAuto;
    private readonly Action<Transform> m_setTarget;
    private readonly Func<float> m_getTop;
    private readonly Action<float> m_setTop;
    private readonly Func<float> m_getBottom;
    private readonly Action<float> m_setBottom;
    private readonly Func<Vector2> m_getTargets;
    private readonly Action<Vector2> m_setTargets;
    private LevelManagerLoadLevel? m_listenedLevel;

    public CameraAutoChangeBoundaries()
    {
        m_disableAuto = DisableAuto;
        m_setTarget = SetTarget;
        m_getTop = GetTopTarget;
        m_setTop = SetTopTarget;
        m_getBottom = GetBottomTarget;
        m_setBottom = SetBottomTarget;
        m_getTargets = GetTargets;
        m_setTargets = SetTargets;
    }

    /// <summary>The band for ground at height <paramref name="ground"/>: x bottom, y top.</summary>
    public static Vector2 Band(float ground) => new(ground + 5f - 10f, ground + 5f + 10f);

    /// <summary>Seconds a step tween takes over the horizontal distance to the step's end.</summary>
    public static float StepDuration(float distance) => Mathf.Clamp(distance / 20f, 0.5f, 3f);

    protected override void Awake()
    {
        if (m_layerMask == 0)
        {
            m_layerMask = Layers.GetMask(LevelNames.GroundLayer);
        }
        m_cameraController = CameraController.Instance;
        m_boundaries = m_cameraController?.Boundaries;
        if (m_boundaries != null)
        {
            float y = Transform.Position.Y;
            m_boundaries.UseTopBoundary = true;
            m_boundaries.TopBoundary = y + 10f;
            m_boundaries.UseBottomBoundary = true;
            m_boundaries.BottomBoundary = y - 10f;
        }
        Finder.FindFirst<PlayerControllerNew>(includeInactive: true)?.AddPlayerChangedListener(m_setTarget);
    }

    protected override void OnDestroy()
    {
        Finder.FindFirst<PlayerControllerNew>(includeInactive: true)?.RemovePlayerChangedListener(m_setTarget);
        m_listenedLevel?.RemoveCameraEndListener(m_disableAuto);
    }

    /// <summary>Places the probe at the spawn and puts the band on the ground below it at once.</summary>
    public void ResetAt(Vector3 position, LevelManagerLoadLevel? levelManager)
    {
        float offsetX = m_cameraController?.OffsetX ?? 0f;
        Transform.Position = position + new Vector3(offsetX, 0f, -13f);
        var origin = new Vector2(Transform.Position.X, Transform.Position.Y);
        if (m_boundaries != null
            && Physics2D.Raycast(origin, -Vector2.UnitY, LevelManagerLoadLevel.UnlimitedRay, Layers.GetMask(LevelNames.GroundLayer), m_hits) > 0)
        {
            Vector2 band = Band(m_hits[0].Point.Y);
            // The targets start on the same band, so a step seen in the first frame tweens from here, not from 0.
            _targetBoundaries = band;
            m_boundaries.UseTopBoundary = true;
            m_boundaries.UseBottomBoundary = true;
            m_boundaries.BottomBoundary = band.X;
            m_boundaries.TopBoundary = band.Y;
        }
        if (levelManager != null)
        {
            // A respawn resets again: one listener is enough.
            levelManager.RemoveCameraEndListener(m_disableAuto);
            levelManager.AddCameraEndListener(m_disableAuto);
            m_listenedLevel = levelManager;
        }
    }

    /// <summary>Holds the band fixed over the ground below a respawn portal.</summary>
    public void EnterPortalMode(Vector3 position)
    {
        m_state = CameraBoundaryState.cameraPortal;
        RaycastHit2D hit = CastDown(new Vector2(position.X, position.Y + ProbeHeight), false, 0f);
        if (!HasGround(hit))
        {
            return;
        }
        KillTween(m_tweenMain);
        KillTween(m_tweenBottom);
        _targetBoundaries = Band(hit.Point.Y);
        if (m_boundaries != null)
        {
            m_boundaries.BottomBoundary = _targetBoundaries.X;
            m_boundaries.TopBoundary = _targetBoundaries.Y;
        }
    }

    public void ResumeAuto() => m_state = CameraBoundaryState.cameraState1;

    public void DisableAuto() => Enabled = false;

    public void SetTarget(Transform? target) => m_transTarget = target;

    public CameraBoundaryState GetState() => m_state;

    public void SetState(CameraBoundaryState state) => m_state = state;

    public float GetTopTarget() => _targetBoundaries.Y;

    public void SetTopTarget(float value) => _targetBoundaries.Y = value;

    public float GetBottomTarget() => _targetBoundaries.X;

    public void SetBottomTarget(float value) => _targetBoundaries.X = value;

    public Vector2 GetTargets() => _targetBoundaries;

    public void SetTargets(Vector2 value) => _targetBoundaries = value;

    public void LateUpdate()
    {
        if (m_transTarget == null || !m_transTarget.IsAlive)
        {
            return;
        }
        ProbeGround();
        switch (m_state)
        {
            case CameraBoundaryState.cameraState1:
            case CameraBoundaryState.cameraState2:
                if (HasGround(m_hitCur))
                {
                    _targetBoundaries = Band(m_hitCur.Point.Y);
                }
                break;
            case CameraBoundaryState.cameraState3:
                if (HasGround(m_hitCheck))
                {
                    _targetBoundaries = Band(m_hitCheck.Point.Y);
                }
                break;
        }
        if (m_boundaries != null)
        {
            float dt = Time.DeltaTime;
            m_boundaries.BottomBoundary = Approach(m_boundaries.BottomBoundary, _targetBoundaries.X, dt * 5f);
            m_boundaries.TopBoundary = Approach(m_boundaries.TopBoundary, _targetBoundaries.Y, dt * m_speed);
        }
    }

    private static float Approach(float value, float target, float t) =>
        MathF.Abs(value - target) <= SnapDistance ? target : Mathf.Lerp(value, target, t);

    

    private static bool HasGround(in RaycastHit2D hit) => hit.Collider != null;

    private Vector2 RobotPosition => new(m_transTarget!.Position.X, m_transTarget.Position.Y);

    private void ProbeGround()
    {
        switch (m_state)
        {
            case CameraBoundaryState.cameraState1:
            case CameraBoundaryState.cameraState2:
            case CameraBoundaryState.cameraState3:
                ProbeAhead();
                break;
            case CameraBoundaryState.camera5:
            case CameraBoundaryState.camera7:
                if (RobotPosition.X > m_checkPoint.X)
                {
                    m_state = CameraBoundaryState.cameraState1;
                    RefreshBottomTarget();
                    m_hasGap = false;
                    ProbeGround();
                }
                break;
            case CameraBoundaryState.camera6:
                if (RobotPosition.X > m_checkPoint.X)
                {
                    m_state = CameraBoundaryState.cameraState1;
                    m_hasGap = false;
                    ProbeGround();
                }
                break;
        }
    }

    private void ProbeAhead()
    {
        Vector2 robot = RobotPosition;
        m_hitCur = CastDown(robot, false, 0f);
        m_hitCheck = CastDown(robot + new Vector2(m_CheckPointOffsetX, ProbeHeight), true, StepSpacing);
        // Ground that never flattens within the stepping cast's reach gives no height to step to.
        if (!HasGround(m_hitCur) || !HasGround(m_hitCheck))
        {
            return;
        }
        RaycastHit2D edge = default;
        float rise = m_hitCheck.Point.Y - m_hitCur.Point.Y;
        if (m_hasGap)
        {
            edge = FindEdgeBetween(m_hitCur.Point, m_hitCheck.Point);
            if (HasGround(edge))
            {
                rise = m_hitCheck.Point.Y - edge.Point.Y;
            }
        }
        if (rise > StepHeight)
        {
            if (m_hasGap)
            {
                m_state = CameraBoundaryState.camera5;
                StartStepUpOverGap(edge);
            }
            else
            {
                m_state = CameraBoundaryState.camera7;
                StartStepUp();
            }
        }
        else if (rise < -StepHeight)
        {
            m_state = CameraBoundaryState.camera6;
            StartStepDown();
        }
        else
        {
            return;
        }
        m_checkPoint = m_hitCheck.Point;
    }

    /// <summary>
    /// A downward cast that keeps the lowest surface under a column. Stepping, it walks right in steps until two
    /// neighbouring samples are flat, and returns the first of them; a column without ground sets the gap flag.
    /// </summary>
    private RaycastHit2D CastDown(Vector2 origin, bool stepping, float step)
    {
        m_lastHit = default;
        for (int k = 0; ; k++)
        {
            if (stepping && k > MaxStepSamples)
            {
                return default;
            }
            float x = stepping ? origin.X + k * step : origin.X;
            if (!CastLowest(new Vector2(x, origin.Y), out RaycastHit2D lowest))
            {
                if (!stepping)
                {
                    return default;
                }
                m_hasGap = true;
                m_lastHeight = float.MinValue;
                continue;
            }
            if (!stepping)
            {
                return lowest;
            }
            if (k == 0 || MathF.Abs(lowest.Point.Y - m_lastHeight) > FlatTolerance)
            {
                m_lastHeight = lowest.Point.Y;
                m_lastHit = lowest;
                continue;
            }
            return HasGround(m_lastHit) ? m_lastHit : lowest;
        }
    }

    /// <summary>The last ground before a gap, walking right one unit at a time from above <paramref name="from"/>.</summary>
    private RaycastHit2D FindEdgeBetween(Vector2 from, Vector2 to)
    {
        m_lastHit = default;
        for (int k = 0; ; k++)
        {
            var column = new Vector2(from.X + k, from.Y + ProbeHeight);
            if (to.X < column.X)
            {
                return default;
            }
            if (!CastLowest(column, out RaycastHit2D lowest))
            {
                return m_lastHit;
            }
            m_lastHit = lowest;
        }
    }

    /// <summary>The farthest of the hits under the point: the lowest surface of the column.</summary>
    private bool CastLowest(Vector2 origin, out RaycastHit2D lowest)
    {
        int count = Physics2D.Raycast(origin, -Vector2.UnitY, LevelManagerLoadLevel.UnlimitedRay, m_layerMask, m_hits);
        if (count == 0)
        {
            lowest = default;
            return false;
        }
        m_sortedHits.Clear();
        for (int i = 0; i < count; i++)
        {
            m_sortedHits.Add(new SortEntry<RaycastHit2D>(m_hits[i].Distance, m_hits[i]));
        }
        m_sortedHits.Sort(FarthestFirst);
        lowest = m_sortedHits[0].Item;
        return true;
    }

    private float StepTweenDuration => StepDuration(m_hitCheck.Point.X - m_hitCur.Point.X);

    private void StartStepUp()
    {
        KillTween(m_tweenMain);
        m_tweenMain = Linear(Tween.To(this, m_getTop, m_setTop, m_hitCheck.Point.Y + 15f, StepTweenDuration));
    }

    private void StartStepUpOverGap(in RaycastHit2D edge)
    {
        if (!HasGround(edge))
        {
            StartStepUp();
            return;
        }
        KillTween(m_tweenMain);
        var targets = new Vector2(edge.Point.Y - 5f, m_hitCheck.Point.Y + 15f);
        m_tweenMain = Linear(Tween.To(this, m_getTargets, m_setTargets, targets, StepTweenDuration));
    }

    private void StartStepDown()
    {
        float duration = StepTweenDuration;
        KillTween(m_tweenMain);
        m_tweenMain = Linear(Tween.To(this, m_getTop, m_setTop, m_hitCheck.Point.Y + 15f, duration));
        KillTween(m_tweenBottom);
        m_tweenBottom = Linear(Tween.To(this, m_getBottom, m_setBottom, m_hitCheck.Point.Y - 5f, duration));
    }

    /// <summary>When a step up ends the bottom follows the new ground below the robot.</summary>
    private void RefreshBottomTarget()
    {
        m_hitCur = CastDown(RobotPosition, false, 0f);
        KillTween(m_tweenBottom);
        if (HasGround(m_hitCur))
        {
            _targetBoundaries.X = m_hitCur.Point.Y - 5f;
        }
    }

    private static TweenHandle Linear(TweenHandle tween) => tween.SetEase(Ease.Linear);

    private static void KillTween(TweenHandle? tween)
    {
        if (tween is { IsActive: true })
        {
            tween.Kill();
        }
    }
}
