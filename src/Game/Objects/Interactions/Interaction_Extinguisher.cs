/*
 * Flies a knocked extinguisher along a scripted path, moving its transform directly once per fixed
 * step instead of using forces. The contact starts SprayRoutine, which runs three phases: a
 * straight launch, a loop round a drifting pivot, and a long spin round a fixed one. Turn rotates
 * the arm from pivot to prop, and Place writes the resulting position and heading.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>A fire extinguisher: knocked, it shoots off forward, spraying and looping through the air.</summary>
public class Interaction_Extinguisher : Behaviour, IPlayerTrigger
{
    public const int LaunchSteps = 10;
    public const int SpinSteps = 80;
    public const int FreeSpinSteps = 500;
    public const float RemoveAfter = 10f;
    /// <summary>
    /// Ten launch steps add up to 9 units forward and 0.5 down.
    /// </summary>
    public static readonly Vector2 LaunchStep = new(0.9f, -0.05f);
    public static readonly Vector2 SpinDrift = new(0.08f, 0.02f);

    [NonSerialized] public ParticleSystem? m_spray;

    private bool m_isFirst = true;
    /// <summary>
    /// Limits the child search to the first enable, even when it found no particle system.
    /// </summary>
    private bool m_sprayTaken;

    public GameObject GetOwnerObject() => GameObject;

    protected override void OnEnable()
    {
        if (!m_sprayTaken)
        {
            m_sprayTaken = true;
            m_spray = GetInChildren<ParticleSystem>(includeInactive: true);
        }
    }

    public void OnPlayerEnter(PlayerRoleNew player)
    {
        if (!LevelObjectContact.Spend(ref m_isFirst))
        {
            return;
        }
        LevelObjectContact.PlaySound(AudioNames.FireBottleFly);
        LevelObjectContact.AddComboPoint();
        StartRoutine(SprayRoutine());
    }

    /// <summary>The degrees the arm turns at spin step <paramref name="c"/> (1 to 79): the loop tightens towards its end.</summary>
    public static float SpinAngle(int c) => c switch
    {
        < 6 => -6f,
        < 30 => -5f,
        < 40 => -6f,
        < 65 => -8f,
        _ => -6f,
    };

    private IEnumerator SprayRoutine()
    {
        Transform t = Transform;
        for (int step = 0; step < LaunchSteps; step++)
        {
            t.Position += new Vector3(LaunchStep, 0f);
            // Tilts clockwise from 0 to -81 degrees, close to the -96 that the first loop step
            // gives.
            t.LocalEulerAngles = new Vector3(0f, 0f, step * -9f);
            yield return Wait.FixedStep;
        }

        float r = RandomSource.Range(3f, 4.6f);
        // The pivot sits r above the prop and the arm points r down, so pivot plus arm is the
        // present position and the loop starts without a jump.
        Vector2 pivot = Flat(t.Position) + new Vector2(0f, r);
        var arm = new Vector2(0f, -r);
        if (m_spray != null)
        {
            m_spray.GameObject.SetActive(true);
            m_spray.Play();
        }
        for (int c = 0; c < SpinSteps; c++)
        {
            // Negative degrees turn clockwise. Over all 80 steps the arm turns 506 degrees, about
            // 1.4 loops.
            arm = Turn(arm, c == 0 ? -6f : SpinAngle(c));
            Place(t, pivot, arm);
            pivot += SpinDrift;
            yield return Wait.FixedStep;
        }
        // The pivot stands still now; at 8 degrees a step a full circle takes 45 steps, so this is
        // about 11 circles.
        for (int i = 0; i < FreeSpinSteps; i++)
        {
            arm = Turn(arm, -8f);
            Place(t, pivot, arm);
            yield return Wait.FixedStep;
        }
        Destroy(GameObject, RemoveAfter);
    }

    private static void Place(Transform t, Vector2 pivot, Vector2 arm)
    {
        t.Position = new Vector3(pivot + arm, t.Position.Z);
        // The prop's right axis points along the arm, away from the pivot: an arm straight down
        // gives -90 degrees.
        t.LocalEulerAngles = new Vector3(0f, 0f, MathF.Atan2(arm.Y, arm.X) * Mathf.Rad2Deg);
    }

    private static Vector2 Turn(Vector2 v, float degrees) => Vector2.Transform(v, Matrix3x2.CreateRotation(degrees * Mathf.Deg2Rad));

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
