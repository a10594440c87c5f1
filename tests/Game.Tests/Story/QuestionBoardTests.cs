/*
 * Checks how the question board opens its card, accepts a tap and moves its marker from station to
 * station. The constructor builds a manager with five nodes and a board with three stations, then
 * runs one frame. Tests call Ask to bring up a question and either Answer it or place their own
 * taps with TapAt, whose effect is read after Step. NotingNode.Started records which chain nodes
 * were started, so it shows whether a tap was accepted.
 */
using System.Numerics;
using System.Reflection;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The board with three stations on a small chain: real taps through the recognizer and the camera ray.</summary>
public class QuestionBoardTests
{
    private readonly StoryChainRig m_rig = new();
    private readonly QuestionBoard m_board;

    public QuestionBoardTests()
    {
        m_rig.MakeManager(nodes: 5);
        m_board = m_rig.MakeBoard(stations: 3, cardAt: new Vector3(3f, 2f, 0f));
        m_rig.Step();
    }

    [Fact]
    public void Three_stations_take_three_questions_and_the_last_answer_leaves_the_marker_on_the_last_station()
    {
        for (int question = 1; question <= 3; question++)
        {
            m_rig.Ask();
            Assert.True(m_board.canTap);
            Assert.True(m_board.answerCard!.ActiveSelf);
            Assert.False(m_board.mapTrans!.GameObject.ActiveSelf);
            m_rig.Answer();
            Assert.False(m_board.answerCard.ActiveSelf);
            Assert.True(m_board.mapTrans.GameObject.ActiveSelf);
            // The marker moves to the station after the one just answered, held at the last index:
            // questions 1, 2 and 3 give stations 1, 2 and 2.
            Assert.Same(m_board.triTargets[Math.Min(question, 2)], m_board.triTrans!.Parent);
        }
        // The index ends one past the last station, and that is the state in which the board
        // refuses a further question.
        Assert.Equal(3, m_board.targetIndex);
        Assert.Equal(new[] { true, false, false }, m_board.arriveGos.Select(g => g.ActiveSelf));
        Assert.Equal(new[] { "n0", "n1", "n2" }, NotingNode.Started);

        // The chain has five nodes and only three have started, so it is the stations, not the
        // nodes, that have run out here.
        m_rig.Ask();
        Assert.False(m_board.answerCard!.ActiveSelf);
        Assert.False(m_board.canTap);
    }

    [Fact]
    public void Two_taps_in_one_frame_enable_one_node()
    {
        m_rig.Ask();
        // No Step separates the two taps, so the second meets a board that has already accepted an
        // answer. The three frames afterwards give a wrongly accepted second tap time to start
        // "n1".
        m_rig.TapAt(m_board.answerCard!.Transform.Position);
        m_rig.TapAt(m_board.answerCard.Transform.Position);
        m_rig.Step(3);

        Assert.Equal(new[] { "n0" }, NotingNode.Started);
        Assert.Equal(1, m_board.targetIndex);
    }

    [Fact]
    public void A_tap_on_empty_background_leaves_the_card_shown()
    {
        m_rig.Ask();
        // The card stands at (3, 2), so this point is well clear of it, and the question must stay
        // open.
        m_rig.TapAt(new Vector3(-5f, -3f, 0f));
        m_rig.Step(3);

        Assert.True(m_board.canTap);
        Assert.True(m_board.answerCard!.ActiveSelf);
        Assert.Empty(NotingNode.Started);
    }

    [Fact]
    public void A_tap_in_the_frame_before_the_card_appears_is_ignored()
    {
        // The card's collider is there already; only the board's state says no.
        m_board.answerCard!.SetActive(true);
        m_rig.Manager.ShowQuestion();
        m_rig.TapAt(m_board.answerCard.Transform.Position);
        m_rig.Step();

        // The question did open during this step, so the empty list below means that the tap was
        // ignored, not that nothing happened.
        Assert.True(m_board.canTap);
        Assert.Empty(NotingNode.Started);
    }

    [Fact]
    public void After_a_move_the_marker_has_the_station_world_scale()
    {
        m_rig.Ask();
        m_rig.Answer();

        // World values are compared because the marker has become a child of the station, where
        // its local scale and position are relative to that parent.
        Assert.Equal(m_board.triTargets[1].LossyScale, m_board.triTrans!.LossyScale);
        Assert.Equal(m_board.triTargets[1].Position, m_board.triTrans.Position);
    }

    [Fact]
    public void With_the_field_empty_the_board_takes_its_own_recognizer_once()
    {
        Assert.Same(m_rig.Recognizer, m_board.tapRecognizer);
        // A field-like event keeps its delegate in a private field of the same name, which
        // reflection can read. Giving OnTap custom accessors would remove that field and make this
        // lookup return null.
        FieldInfo field = typeof(TapRecognizer).GetField(nameof(TapRecognizer.OnTap), BindingFlags.Instance | BindingFlags.NonPublic)!;
        var handlers = (Delegate)field.GetValue(m_rig.Recognizer)!;
        // A second subscription would hand each tap to the board twice.
        Assert.Single(handlers.GetInvocationList());
    }
}
