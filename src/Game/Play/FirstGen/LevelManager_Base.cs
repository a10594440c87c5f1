using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Play;

/// <summary>
/// Runs a first-generation level: puts the attack and jump buttons in the view's bottom corners, sets the camera's
/// horizontal offset, keeps the list of enemies in view for aiming, and counts and shows the coins. There is no level
/// state, settlement or scene change here.
/// </summary>
public class LevelManager_Base : Behaviour, IOverlay
{
    public const string AttackButtonName = "AttackButton";
    public const string JumpButtonName = "JumpButton";

    /// <summary>Size of the coin label's rectangle in screen pixels.</summary>
    public static readonly Vector2 CoinLabelSize = new(200f, 80f);

    /// <summary>Only enemies closer to the robot than this are picked by <see cref="GetNearestEnemyOnFloor"/>.</summary>
    public const float NearestEnemyRange = 100f;

    [NonSerialized] public List<Enemy_Base> enemyList = new();
    public PlayerRole? playerRole;
    [NonSerialized] public GameObject? m_attackButton;
    [NonSerialized] public int coinNum;
    [NonSerialized] public GameObject? m_jumpButton;
    public Vector3 shootButtonOffset = new(2f, 2f, 0f);
    public Vector3 jumpButtonOffset = new(-2f, 2f, 0f);
    [NonSerialized] public Vector2 screenPos;

    private readonly OverlayNumberLabel m_coinLabel = new();
    private bool m_setUp;

    protected override void Awake()
    {
        if (Camera.Main is { } camera)
        {
            Vector3 topRight = camera.ViewportToWorld(1f, 1f, camera.DistanceToPlane(0f));
            screenPos = new Vector2(camera.WorldToScreen(topRight).X - CoinLabelSize.X, 100f);
        }
    }

    protected override void OnEnable()
    {
        if (m_setUp)
        {
            return;
        }
        m_setUp = true;
        SetUp();
    }

    /// <summary>The set-up when the component is first enabled; a level's own manager adds to it.</summary>
    protected virtual void SetUp()
    {
        enemyList = new List<Enemy_Base>();
        if (Camera.Main is not { } camera)
        {
            return;
        }
        float distance = camera.DistanceToPlane(0f);
        if (GetAttackButton() is { } attack)
        {
            attack.Transform.Position = camera.ViewportToWorld(0f, 0f, distance) + shootButtonOffset;
        }
        if (GetJumpButton() is { } jump)
        {
            jump.Transform.Position = camera.ViewportToWorld(1f, 0f, distance) + jumpButtonOffset;
        }
        if (CameraController.Instance is { } controller)
        {
            controller.OffsetX = CameraOffsetX(camera.ViewWidth(distance));
        }
    }

    /// <summary>The camera's horizontal offset on a view <paramref name="viewWidth"/> world units wide.</summary>
    public static float CameraOffsetX(float viewWidth) => viewWidth / 2f - 5f;

    public GameObject? GetAttackButton() => m_attackButton ??= CameraChild(AttackButtonName);

    public GameObject? GetJumpButton() => m_jumpButton ??= CameraChild(JumpButtonName);

    public void SetAttackButton(GameObject? button) => m_attackButton = button;

    public void SetJumpButton(GameObject? button) => m_jumpButton = button;

    public void AddEnemy(Enemy_Base enemy)
    {
        if (!enemyList.Contains(enemy))
        {
            enemyList.Add(enemy);
        }
    }

    public void RemoveEnemy(Enemy_Base enemy) => enemyList.Remove(enemy);

    public Enemy_Base? GetRandomEnemy() => enemyList.Count == 0 ? null : enemyList[RandomSource.Range(0, enemyList.Count)];

    /// <summary>The listed enemy on <paramref name="floor"/> nearest to the robot, measured from where shots aim at it.</summary>
    public Enemy_Base? GetNearestEnemyOnFloor(int floor)
    {
        if (playerRole == null)
        {
            return null;
        }
        Vector3 from = playerRole.Transform.Position;
        Enemy_Base? nearest = null;
        float best = NearestEnemyRange;
        for (int i = 0; i < enemyList.Count; i++)
        {
            Enemy_Base enemy = enemyList[i];
            if (enemy.curFloor != floor)
            {
                continue;
            }
            float distance = Vector3.Distance(from, (enemy.beAttackPos ?? enemy.Transform).Position);
            if (distance < best)
            {
                best = distance;
                nearest = enemy;
            }
        }
        return nearest;
    }

    public void OnOverlay(OverlayPass pass) =>
        m_coinLabel.Draw(new Rect(screenPos.X, screenPos.Y, CoinLabelSize.X, CoinLabelSize.Y), coinNum);

    private static GameObject? CameraChild(string name) => Camera.Main?.Transform.Find(name)?.GameObject;
}
