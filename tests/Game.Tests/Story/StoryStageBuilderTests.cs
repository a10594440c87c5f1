/*
 * Tests the stage from StoryStageBuilder with live input: answering the card, its look and draw
 * order, and leaving by key or button. The constructor boots the menu host, builds the stage,
 * hangs a chain of noting nodes on the manager and steps two frames. Tests then call Ask to bring
 * the card up, send input at its screen point and step frames so that it is handled. Results are
 * read from NotingNode.Started, which tells which nodes ran, and from m_changes, which holds the
 * scene changes begun.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Story;
using RoboIslands.Game.Tests.Menus;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The stage both story scenes stand on, with a chain of three noting nodes: the card's taps and looks, and the ways out.</summary>
public class StoryStageBuilderTests
{
    private const float Frame = MenuTestHost.Frame;
    private readonly Host m_host;
    private readonly StoryStageParts m_stage;
    private readonly List<string> m_changes = new();

    public StoryStageBuilderTests()
    {
        // The list is static and outlives each test's instance, so without clearing it a node
        // started by an earlier test would count here.
        NotingNode.Started.Clear();
        m_host = MenuTestHost.Boot();
        App.Level.AddLevelStartListener(m_changes.Add);
        // Sets the level being played; the exit tests look up its stored result under the same
        // name.
        App.Data.m_curLevelName = "3_1";
        m_stage = StoryStageBuilder.Build<SnowField1LevelManager>(Color.White, stations: 3);
        m_stage.Manager.cameraStartLimit = StoryChainRig.Mark("start", -8.9f, 0f);
        m_stage.Manager.startNode = StoryChainRig.Node("start");
        m_stage.Manager.performanceNodes = new PerformanceNode[] { StoryChainRig.Node("n0"), StoryChainRig.Node("n1"), StoryChainRig.Node("n2") };
        m_host.StepFrames(2, Frame);
    }

    private GameObject Card => m_stage.Board.answerCard!;

    /// <summary>
    /// Works out the point afresh on each call, so it follows the camera and the card as they stand
    /// after the latest step.
    /// </summary>
    private Vector2 CardOnScreen()
    {
        Vector3 screen = m_stage.Camera.WorldToScreen(Card.Transform.Position);
        return new Vector2(screen.X, screen.Y);
    }

    private void Ask()
    {
        m_stage.Manager.ShowQuestion();
        m_host.StepFrames(2, Frame);
    }

    /// <summary>
    /// The cases bracket the limits of a tap: 0.8 s still answers and 2 s does not, 40 pixels of
    /// drift still answers and 80 does not.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f, true)]
    [InlineData(0.8f, 0f, true)]
    [InlineData(0.1f, 40f, true)]
    [InlineData(2f, 0f, false)]
    [InlineData(0.1f, 80f, false)]
    public void A_press_on_the_card_answers_when_it_is_a_small_child_tap(float hold, float stray, bool answers)
    {
        Ask();
        Vector2 at = CardOnScreen();
        m_host.Input.Press(at);
        // Gives the press a frame of its own before the finger moves, so the real hold is a frame
        // longer than the value in the case.
        m_host.Step(Frame);
        m_host.Input.Move(at + new Vector2(stray, 0f));
        m_host.StepSeconds(hold, Frame);
        m_host.Input.Release(at + new Vector2(stray, 0f));
        m_host.StepFrames(3, Frame);

        // An answer starts the next node and hides the card. A refused press must do neither,
        // leaving the question open for another try.
        Assert.Equal(answers, NotingNode.Started.Contains("n0"));
        Assert.Equal(!answers, Card.ActiveSelf);
    }

    [Fact]
    public void The_card_pulses_with_its_finger_while_it_shows_and_both_hide_with_it()
    {
        // The card is hidden until a question is asked, so the search has to include inactive
        // objects.
        TapFingerGuide finger = Card.GetInChildren<TapFingerGuide>(includeInactive: true)!;
        Assert.False(finger.GameObject.ActiveInHierarchy);
        Transform pulse = Card.Transform.FindChild(QuestionBoardTemplate.PulseName)!;
        Ask();
        Vector3 first = pulse.LocalScale;
        m_host.StepSeconds(0.2f, Frame);

        Assert.NotEqual(first, pulse.LocalScale);
        Assert.True(pulse.GameObject.Get<TweenScale>()!.IsActiveAndEnabled);
        // The pictures pulse; the card that carries the tap area keeps its size.
        Assert.Equal(Vector3.One, Card.Transform.LocalScale);
        Assert.True(finger.GameObject.ActiveInHierarchy);
        m_host.StepSeconds(1.6f, Frame);
        Assert.True(finger.Transform.LocalScale.X > 0.5f);

        m_host.Input.Tap(CardOnScreen());
        m_host.StepFrames(3, Frame);
        Assert.False(Card.ActiveInHierarchy);
        Assert.False(finger.GameObject.ActiveInHierarchy);
        Assert.True(m_stage.Board.mapTrans!.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_card_is_drawn_above_the_story_orders_and_the_camera_masks()
    {
        // The sprites hang from the camera, 9 units in front of it, with orders up to 3001, so the
        // card must beat the highest of them.
        foreach ((string name, int order) in new[] { ("Scenery", 1900), ("DarkMask", 3000), ("FadeSprite", 3001) })
        {
            var go = new GameObject(name, m_stage.Camera.Transform);
            go.Transform.LocalPosition = new Vector3(0f, 0f, 9f);
            SpriteRenderer sprite = go.Add<SpriteRenderer>();
            sprite.Sprite = QuestionBoardArt.Card();
            sprite.SortingOrder = order;
        }
        Ask();
        m_host.Step(Frame);

        int card = Graphics.RenderList.IndexOf("Face");
        // IndexOf gives -1 for something that isn't drawn. This check and the lower bound of 0
        // below keep a missing item from passing as a correctly ordered one.
        Assert.True(card >= 0);
        Assert.All(new[] { "Scenery", "DarkMask", "FadeSprite" }, n => Assert.InRange(Graphics.RenderList.IndexOf(n), 0, card - 1));
    }

    [Fact]
    public void The_board_keeps_its_place_on_screen_while_the_camera_zooms_and_pans()
    {
        Ask();
        Vector2 before = CardOnScreen();
        // With the controller off, the position set next is not overridden during the step. The
        // frame after it lets the board catch up with the camera.
        m_stage.Controller.Enabled = false;
        m_stage.Camera.Transform.Position = new Vector3(30f, 2f, -20f);
        m_host.Step(Frame);

        Assert.True(Vector2.Distance(before, CardOnScreen()) < 0.5f);
    }

    [Fact]
    public void The_back_key_mid_chain_goes_to_the_map_and_stores_nothing()
    {
        // Long enough for the start node to have begun, as the next line confirms, so the exit
        // happens inside the chain.
        m_host.StepSeconds(2.5f, Frame);
        Assert.Contains("start", NotingNode.Started);
        m_host.Input.KeyPress(Key.Escape);
        m_host.StepFrames(2, Frame);

        Assert.Equal(new[] { StoryStageBuilder.MapScene }, m_changes);
        Assert.False(GameData.HasLevelResult("3_1"));
    }

    [Fact]
    public void A_click_on_the_corner_back_button_mid_chain_goes_to_the_map_and_stores_nothing()
    {
        AppUIButton button = m_stage.BackButton;
        Assert.Equal(StoryStageBuilder.BackName, button.Transform.Parent!.Name);
        m_host.StepSeconds(2.5f, Frame);
        // Calls the handler directly, so this covers where the button leads and not whether a tap
        // reaches it.
        button.OnClick();
        m_host.StepFrames(2, Frame);

        Assert.Equal(new[] { StoryStageBuilder.MapScene }, m_changes);
        Assert.False(GameData.HasLevelResult("3_1"));
    }

    [Fact]
    public void The_back_key_in_the_closing_pause_leaves_by_one_scene_change()
    {
        m_stage.Manager.EndStory();
        // The key's change is still under way when the pause ends, so the story's own change is refused.
        m_host.StepSeconds(2.9f, Frame);
        m_host.Input.KeyPress(Key.Escape);
        m_host.StepSeconds(4f, Frame);

        Assert.Equal(new[] { StoryStageBuilder.MapScene }, m_changes);
        // The story had already ended when the key was pressed, so its 3 is kept, unlike an exit
        // mid-chain, which stores nothing.
        Assert.Equal(3, GameData.GetLevelResult("3_1"));
    }
}
