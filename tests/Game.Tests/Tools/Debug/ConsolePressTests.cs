/*
 * Taps points on and around the debug console and counts what arrives at a button placed under the
 * same point and at a finger-down detector. Presses supplies the points, with the console list
 * open or closed, and the main test runs them against both kinds of button. A last test checks the
 * other side: the console itself still reacts to a tap on Show.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;
using RoboIslands.Game.Foundation;
using RoboIslands.Tests.Shared;
using MyDebug = RoboIslands.Game.Tools.TestConsole.MyDebug;

namespace RoboIslands.Game.Tests.Tools;

/// <summary>A press that starts on the console belongs to the console alone: nothing beneath it hears the tap.</summary>
public class ConsolePressTests
{
    public static TheoryData<string, float, float, bool, bool, bool> Presses()
    {
        var data = new TheoryData<string, float, float, bool, bool, bool>();
        (string Name, float X, float Y, bool ListOpen, bool Reaches)[] cases =
        {
            ("Show", 1235f, 675f, false, false),
            ("Clear", 1165f, 675f, false, false),
            ("language button", 95f, 675f, true, false),
            ("open list", 500f, 200f, true, false),
            ("beside Clear", 1110f, 675f, false, true),
            ("list area while closed", 500f, 200f, false, true),
            ("language button's place while closed", 95f, 675f, false, true),
        };
        // Every point is used twice, once over a gui button and once over a canvas button, so the
        // 7 cases make 14 rows.
        foreach ((string name, float x, float y, bool open, bool reaches) in cases)
        {
            data.Add(name, x, y, open, reaches, false);
            data.Add(name, x, y, open, reaches, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_tap_on_the_console_reaches_nothing_beneath_it(string _, float x, float y, bool listOpen, bool reaches, bool canvasButton)
    {
        var fixture = new GuiFixture();
        Host.SetService(new LaunchOptions { Build = "test" });
        GameContent.RegisterAll();
        Assert.NotNull(App.Instance);
        // The table's y runs opposite to the input's, on a screen 720 high: Show at 675 is tapped
        // at 45.
        var at = new Vector2(x, 720f - y);
        // The tap point is turned into the root's local space, so the button's centre lies exactly
        // under the finger.
        Vector3 local = fixture.Root.Transform.InverseTransformPoint(fixture.Root.ScreenToWorld(at));
        int clicks = 0;
        if (canvasButton)
        {
            fixture.Element<GuiTexture>("canvas button", new Vector2(local.X, local.Y), 120, 120).Add<Button>().Click += () => clicks++;
        }
        else
        {
            fixture.Element("gui button", new Vector2(local.X, local.Y), 120, 120).Add<ClickCounter>().Clicked += () => clicks++;
        }
        int fingersDown = 0;
        new GameObject("gestures").Add<FingerDownDetector>().OnFingerDown += _ => fingersDown++;
        if (listOpen)
        {
            MyDebug.Open();
        }
        fixture.Host.StepFrames(2);

        fixture.Host.Input.Tap(at);
        fixture.Host.StepFrames(3);

        // Exact counts: a tap that gets through must be heard once, not twice, by the button and
        // by the detector alike.
        Assert.Equal(reaches ? 1 : 0, clicks);
        Assert.Equal(reaches ? 1 : 0, fingersDown);
    }

    [Fact]
    public void The_console_still_hears_its_own_taps()
    {
        var fixture = new GuiFixture();
        Host.SetService(new LaunchOptions { Build = "test" });
        GameContent.RegisterAll();
        Assert.NotNull(App.Instance);
        fixture.Host.StepFrames(2);

        fixture.Host.Input.Tap(new Vector2(1235f, 720f - 675f));
        fixture.Host.StepFrames(3);

        Assert.True(MyDebug.Show);
        Assert.True(MyDebug.openedByHand);
    }

    private sealed class ClickCounter : Component, IClickHandler
    {
        public event Action? Clicked;

        public void OnClick() => Clicked?.Invoke();
    }
}
