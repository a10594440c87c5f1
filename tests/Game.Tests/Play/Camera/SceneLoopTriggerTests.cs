/*
 * Tests two background pieces that take turns moving ahead of the object they follow. Each piece
 * carries a looper that knows its own piece and the other one, and moves its own piece to the
 * other's position plus an offset. The tests set the robot's position by hand and let game time
 * pass, because a looper looks at the robot just once a second after StartLoop.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play;

/// <summary>Two background pieces leapfrogging ahead of the robot, checked once a second.</summary>
public class SceneLoopTriggerTests
{
    private readonly PlayRig m_rig = new();
    private readonly GameObject m_robot = new("Robot");
    private readonly GameObject m_pieceA = Piece("A", 0f);
    private readonly GameObject m_pieceB = Piece("B", 20f);
    private readonly SceneLoopTrigger m_loopA;
    private readonly SceneLoopTrigger m_loopB;

    public SceneLoopTriggerTests()
    {
        m_loopA = Looper(m_pieceA, m_pieceB);
        m_loopB = Looper(m_pieceB, m_pieceA);
    }

    private static GameObject Piece(string name, float x)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(x, 0f, 5f);
        return go;
    }

    /// <summary>A looper at the middle of its piece, moving it 20 past the other piece.</summary>
    private static SceneLoopTrigger Looper(GameObject piece, GameObject other)
    {
        var go = new GameObject("Loop" + piece.Name, piece.Transform);
        // As a child of its piece, the looper moves along with it. At the start the triggers
        // therefore stand at x 10 for piece A and x 30 for piece B.
        go.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
        SceneLoopTrigger loop = go.Add<SceneLoopTrigger>();
        loop.m_thisScene = piece;
        loop.m_anotherScene = other;
        loop.m_offsetX = 20f;
        return loop;
    }

    private void StartLoops(GameObject follow)
    {
        m_loopA.StartLoop(follow);
        m_loopB.StartLoop(follow);
    }

    private void MoveRobot(float x) => m_robot.Transform.Position = new Vector3(x, 0f, 0f);

    private float AX => m_pieceA.Transform.Position.X;

    private float BX => m_pieceB.Transform.Position.X;

    [Fact]
    public void The_pieces_leapfrog_ahead_of_the_robot_once_it_has_passed_each_trigger()
    {
        StartLoops(m_robot);
        // One second passes at each position, so the loop gets a check for each 5 units and no
        // trigger is overshot by a whole piece.
        for (float x = 0f; x <= 75f; x += 5f)
        {
            MoveRobot(x);
            m_rig.Seconds(1f);
        }

        // The robot passed the triggers at 10, 30, 50 and 70: four moves, each 20 past the other piece.
        Assert.Equal(80f, AX);
        Assert.Equal(100f, BX);
        Assert.Equal(5f, m_pieceA.Transform.Position.Z);
    }

    [Fact]
    public void Nothing_moves_before_the_loop_starts_and_then_it_checks_at_most_once_a_second()
    {
        MoveRobot(12f);
        m_rig.Seconds(2f);
        Assert.Equal(0f, AX);

        // Puts the robot back before the trigger, so a check made right at the start would find
        // nothing to move.
        MoveRobot(0f);
        StartLoops(m_robot);
        m_rig.Seconds(0.5f);
        MoveRobot(12f);
        m_rig.Seconds(0.3f);
        Assert.Equal(0f, AX);

        // A second start neither checks at once nor adds a second check.
        StartLoops(m_robot);
        Assert.Equal(0f, AX);
        // Now 1.1 seconds after the first start, so the one-second check has run and moved A to 20
        // + 20.
        m_rig.Seconds(0.3f);
        Assert.Equal(40f, AX);
        m_pieceA.Transform.Position = new Vector3(0f, 0f, 5f);
        // This reaches 1.8 seconds, before the next check is due, so A stays where it was put
        // back. The following 0.4 seconds take in the check at 2 seconds.
        m_rig.Seconds(0.7f);
        Assert.Equal(0f, AX);
        m_rig.Seconds(0.4f);
        Assert.Equal(40f, AX);
    }

    [Fact]
    public void After_a_robot_change_the_loop_follows_the_new_robot()
    {
        PlayRig.Box("Flat", -50f, 200f, 0f);
        LevelManagerLoadLevel level = PlayRig.Level(LevelState.start);
        PlayerRoleNew newRobot = PlayRig.Spawn(new Vector2(0f, 0.5f));
        // A static body neither falls nor runs, so the new robot stands just where the test puts
        // it.
        newRobot.selfRigid!.BodyType = RigidbodyType2D.Static;
        StartLoops(m_robot);

        // Announces the new robot by calling the listeners directly. The loops are started before
        // this, with the old robot as the one to follow.
        foreach (Action<PlayerRoleNew> listener in level.OnRoleChanged)
        {
            listener(newRobot);
        }
        m_robot.SetActive(false);
        // The old robot now stands beyond both triggers, so a loop still following it would move
        // the pieces.
        MoveRobot(500f);
        m_rig.Seconds(1.5f);
        Assert.Equal(0f, AX);

        newRobot.Transform.Position = new Vector3(12f, 0.5f, 0f);
        m_rig.Seconds(1f);
        Assert.Equal(40f, AX);
        // B's trigger is at 30 and the new robot at 12, so B has no reason to move yet.
        Assert.Equal(20f, BX);
    }
}
