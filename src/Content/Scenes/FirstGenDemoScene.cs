using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Play;

namespace RoboIslands.Content;

/// <summary>
/// "firstgen_demo", the first-generation demo on island 1's meadow: the robot runs toward a turret on a post, which a
/// line on the way arms; its first shot to reach the robot pops the attack button in, and a tap on the button sends the
/// robot's star at the turret. At the far end the demo starts again. Opened only with --scene.
/// </summary>
public static class FirstGenDemoScene
{
    public const string Name = "firstgen_demo";
    public const float TurretX = 50f;
    public const float ArmX = 6f;
    public const float RestartX = 90f;

    public static readonly Vector2[] GroundPoints = { new(-20f, 0f), new(RestartX + 40f, 0f) };

    /// <summary>Coins along the way, so the run has something to pick up.</summary>
    public static readonly float[] CoinXs = { 12f, 14f, 16f, 60f, 62f, 64f };

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build(Scene scene)
    {
        GameObject attack = FirstGenStage.Camera(out CameraController controller);
        // The button waits shrunk away, taking no taps, until the turret's shot calls it in.
        attack.Transform.LocalScale = Vector3.Zero;
        attack.Get<Collider2D>()!.Enabled = false;
        FirstGenStage.Meadow(GroundPoints, Array.Empty<(Vector2, float)>());
        foreach (float x in CoinXs)
        {
            FirstGenStage.Spawn(FirstGenObjectTemplates.Coin, x, 0f);
        }

        PlayerRole role = FirstGenStage.Robot(controller);
        Turret_Fixed_Demo turret = FirstGenStage.Spawn(FirstGenEnemyTemplates.TurretDemo, TurretX, 0f).Get<Turret_Fixed_Demo>()!;
        turret.attackTarget = role.Transform;
        FirstGenStage.Trigger("ArmTurret", ArmX).Add<TurretFixed_AttackTrigger>().turret = turret;

        FirstGenStage.Ends(RestartX);
        FirstGenStage.Manager<LevelManager_Demo>(role, manager =>
        {
            manager._turret = turret;
            // A pop that swells a little past full size and settles.
            manager._curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.6f, 1.2f), new Keyframe(0.8f, 0.95f), new Keyframe(1f, 1f));
        });
    }
}
