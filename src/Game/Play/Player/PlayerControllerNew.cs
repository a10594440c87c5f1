/*
 * Turns key presses and taps on two camera-mounted buttons into jumps and shots of the current
 * robot. Update polls keys and touches only while the level is in its start or cameraEnd state;
 * PressAt finds the touched button with a ray, and keys and taps meet in OnJumpPressed and
 * OnShootPressed, where the gates are checked. Finger-down events take a separate path that acts
 * only in the two states after settlement. The level driver hands over the robot through
 * ChangePlayerRole, and its transform is passed on to the player-changed listeners. Awake fetches
 * the components that Start then subscribes to.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Story;
using EngineInput = RoboIslands.Engine.Input.Input;

namespace RoboIslands.Game.Play;

/// <summary>
/// The player input on the level driver's object: the jump and shoot buttons in the view's bottom corners, taps and
/// keys to jumps and shots while the level runs, the tap that goes on after the settlement screen, the level's coin
/// count, and the jump and shoot gates that level objects switch.
/// </summary>
public class PlayerControllerNew : Behaviour, IUpdate
{
    /// <summary>
    /// Names the lever's return tween, so that a new push can stop the one still running.
    /// </summary>
    public const string ShootAnimTweenId = "ShootAnim";
    public const string ShootButtonScaleTweenId = "ShootButtonScale";
    public const float ShootButtonPunchScale = 1.3f;

    // ----- settings -----
    public GameObject? shootButton;
    public GameObject? jumpButton;
    public AnimationCurve? curve_Button;
    public SkeletonAnimation? m_skeletonAnim;
    public Transform? m_transControl;
    /// <summary>
    /// World-space offset from the view's bottom right corner: left by 2.8 and up by 2.3.
    /// </summary>
    public Vector3 m_shootButtonOffset = new(-2.8f, 2.3f, 0f);
    public float m_controlPressedY = -0.6f;
    public float m_controlRestY = 0.7f;

    // ----- runtime -----
    [NonSerialized] public PlayerRoleNew? playerRole;
    [NonSerialized] public int coinCount;
    /// <summary>
    /// Checked only in OnJumpPressed, so it holds back keys and taps but not a Jump called directly
    /// on the robot.
    /// </summary>
    [NonSerialized] public bool canJump = true;
    [NonSerialized] public bool canShoot = true;
    private LevelManagerLoadLevel? m_loadLevel;
    private Camera? m_camera;
    private FingerDownDetector? m_fingerDown;
    private int m_buttonLayerMask;
    private Action<Transform>? m_playerChangedListeners;
    /// <summary>
    /// The guide on the shoot button; held from Start until the first successful shot.
    /// </summary>
    private ShootButton? m_shootGuide;

    protected override void Awake()
    {
        m_loadLevel = Get<LevelManagerLoadLevel>();
        m_fingerDown = Get<FingerDownDetector>();
        m_camera = Camera.Main;
        if (m_skeletonAnim != null && m_transControl != null)
        {
            SetControlHeight(m_controlRestY);
        }
    }

    protected override void Start()
    {
        if (m_fingerDown != null)
        {
            m_fingerDown.OnFingerDown += OnFingerDown;
        }
        m_buttonLayerMask = Layers.GetMask(LevelNames.ButtonLayer);
        // A scene may make its camera after the level driver's object.
        m_camera ??= Camera.Main;
        if (m_camera != null)
        {
            // Viewport corners become world points only at a given distance, measured here to the
            // plane at 0. In viewport terms (1, 0) is bottom right and (0, 0) is bottom left.
            float distance = m_camera.DistanceToPlane(0f);
            PlaceOnCamera(shootButton, m_camera.ViewportToWorld(1f, 0f, distance) + m_shootButtonOffset);
            PlaceOnCamera(jumpButton, m_camera.ViewportToWorld(0f, 0f, distance) + new Vector3(0f, 0f, 0.01f));
        }
        m_shootGuide = shootButton?.GetInChildren<ShootButton>(includeInactive: true);
        m_loadLevel?.AddRoleChangedListener(ChangePlayerRole);
    }

    protected override void OnDestroy()
    {
        // Unsubscribes so that the detector does not call into a destroyed controller.
        if (m_fingerDown != null)
        {
            m_fingerDown.OnFingerDown -= OnFingerDown;
        }
    }

    public void Update()
    {
        if (m_loadLevel == null || m_loadLevel.m_levelState is not (LevelState.start or LevelState.cameraEnd))
        {
            return;
        }
        // Keys skip the GUI test that touches go through below.
        if (EngineInput.GetKeyDown(Key.Space))
        {
            OnJumpPressed();
        }
        if (EngineInput.GetKeyDown(Key.LeftControl))
        {
            OnShootPressed();
        }

        // Finger 0 is the mouse: its press is tested first, and the other fingers only in a frame without it.
        IReadOnlyList<Touch> touches = EngineInput.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId == 0 && touches[i].Phase == TouchPhase.Began)
            {
                if (!Ui.IsOverGui(touches[i].Position, mouse: true))
                {
                    PressAt(touches[i].Position);
                }
                // Returns even if the press was over the GUI, so other fingers that began in this
                // frame are ignored.
                return;
            }
        }
        // Each new finger is handled, so two thumbs can jump and shoot in the same frame.
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].Phase == TouchPhase.Began && !Ui.IsOverGui(touches[i].Position, mouse: false))
            {
                PressAt(touches[i].Position);
            }
        }
    }

    public virtual void OnJumpPressed()
    {
        if (canJump)
        {
            playerRole?.Jump();
        }
    }

    public virtual void OnShootPressed()
    {
        // The order matters: TryShoot is reached only with the gate open and a robot present. If
        // it refuses, the guide, lever and button stay untouched.
        if (!canShoot || playerRole == null || !playerRole.TryShoot())
        {
            return;
        }
        // The reference can outlive the engine object, so Exists is asked as well as null.
        if (m_shootGuide != null && Exists(m_shootGuide))
        {
            m_shootGuide.DismissGuide();
        }
        m_shootGuide = null;
        PlayControlPush();

        if (shootButton != null)
        {
            // A shot within 0.5 s of the last one would find the button partly scaled; stopping
            // the tween and resetting to 1 makes each punch start alike.
            Tween.Kill(ShootButtonScaleTweenId);
            shootButton.Transform.LocalScale = Vector3.One;
            TweenHandle punch = Tween.Scale(shootButton.Transform, ShootButtonPunchScale, 0.5f).SetId(ShootButtonScaleTweenId);
            if (curve_Button != null)
            {
                punch.SetEase(curve_Button);
            }
        }
    }

    /// <summary>The control figure pushes its lever and lets it come back over 2 s.</summary>
    public void PlayControlPush()
    {
        if (m_skeletonAnim == null || m_transControl == null)
        {
            return;
        }
        // The old return is stopped before the height is set, or it would go on moving the lever.
        // From -0.6 back to 0.7 in 2 s is a steady 0.65 per second.
        Tween.Kill(ShootAnimTweenId);
        SetControlHeight(m_controlPressedY);
        Tween.LocalMoveY(m_transControl, m_controlRestY, 2f).SetEase(Ease.Linear).SetId(ShootAnimTweenId);
    }

    public void AddCoins(int n) => coinCount += n;

    /// <summary>Called by the level driver when the robot is spawned and when the role changes.</summary>
    public void ChangePlayerRole(PlayerRoleNew role) => SetPlayerRole(role);

    public void SetPlayerRole(PlayerRoleNew role)
    {
        // Stored before the listeners run, so one that calls GetPlayerRole gets the new robot.
        playerRole = role;
        m_playerChangedListeners?.Invoke(role.Transform);
    }

    public PlayerRoleNew? GetPlayerRole() => playerRole;

    /// <summary>
    /// A listener added after the robot was set hears nothing until the next change.
    /// </summary>
    public void AddPlayerChangedListener(Action<Transform> listener) => m_playerChangedListeners += listener;

    public void RemovePlayerChangedListener(Action<Transform> listener) => m_playerChangedListeners -= listener;

    /// <summary>Any finger down, in any state: after the settlement screen it replays or goes on.</summary>
    private void OnFingerDown(FingerEvent finger)
    {
        // These states do not overlap with those Update accepts, so a tap during play does nothing
        // here. A missing level driver matches no case.
        switch (m_loadLevel?.m_levelState)
        {
            case LevelState.canClickReturn_Lose:
                m_loadLevel.ReplayLevel();
                break;
            case LevelState.canClickReturn:
                m_loadLevel.GoToNextLevel();
                break;
        }
    }

    private void PressAt(Vector2 screen)
    {
        if (m_camera == null)
        {
            return;
        }
        // The mask limits the ray to the button layer, so colliders on other layers cannot block a
        // press.
        Ray ray = m_camera.ScreenPointToRay(screen.X, screen.Y);
        if (!Physics2D.GetRayIntersection(ray.Origin, ray.Direction, float.PositiveInfinity, m_buttonLayerMask, out RaycastHit2D hit))
        {
            return;
        }
        // Compared by reference, so the collider must sit on the button object itself; one on a
        // child would match neither button.
        GameObject touched = hit.Collider.GameObject;
        if (jumpButton != null && ReferenceEquals(touched, jumpButton))
        {
            OnJumpPressed();
        }
        else if (shootButton != null && ReferenceEquals(touched, shootButton))
        {
            OnShootPressed();
        }
    }

    private void PlaceOnCamera(GameObject? button, Vector3 world)
    {
        if (button == null || m_camera == null)
        {
            return;
        }
        // As a child of the camera the button keeps its place in the view when the camera moves.
        button.Transform.SetParent(m_camera.Transform, keepWorld: true);
        button.Transform.Position = world;
    }

    private void SetControlHeight(float y)
    {
        // Callers must have checked m_transControl for null; x and z are kept.
        Vector3 p = m_transControl!.LocalPosition;
        m_transControl.LocalPosition = new Vector3(p.X, y, p.Z);
    }
}
