using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

/// <summary>The editor's tools in the window: a palette tap, a camera drag, the palette's scroll, the start-marker button and typing.</summary>
public class EditorToolsSmokeTests
{
    // The second button of the palette's first column, and the start-marker button.
    private const string TurretButton = "538 670";
    private const string StartButton = "385 640";

    /// <summary>Pixels of the box around a point that are not the editor's plain sky.</summary>
    private static int NotSky(PngImage shot, int x, int y, int half = 45) =>
        shot.CountWhere(x - half, y - half, x + half, y + half, (r, g, b) => !(r < 110 && g > 170 && b > 230));

    [Fact]
    public void A_palette_tap_places_a_turret_in_the_middle_a_drag_on_the_sky_moves_the_view_and_typed_text_never_reaches_the_keys()
    {
        string[] script =
        {
            "wait 1", "expect-scene editor", "screenshot empty.png",
            "tap " + TurretButton, "wait 0.3", "screenshot placed.png",
            "drag 1000 150 800 150 0.4", "wait 0.3", "screenshot dragged.png",
            "drag 900 640 500 640 0.3", "wait 1.5", "screenshot scrolled.png",
            "tap " + StartButton, "wait 0.3", "screenshot start.png",
            // A layout name with a g and an r in it: neither the play test nor the reload may start.
            "tap 150 464", "type forest", "key enter", "wait 0.5", "expect-scene editor", "screenshot typed.png",
            "quit",
        };
        ProgramResult run = ProgramRun.Script(script, "--scene", "editor");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.Equal(1, CountOf(run.LogText, "Scene loaded: editor"));
        Assert.Contains("Click", run.LogText);
        PngImage empty = PngImage.Load(run.File("empty.png"));
        PngImage placed = PngImage.Load(run.File("placed.png"));
        PngImage dragged = PngImage.Load(run.File("dragged.png"));
        // The turret appears at the view's centre, a little above the screen's middle line with the tray below.
        Assert.True(NotSky(placed, 640, 330) > NotSky(empty, 640, 330) + 1500, "no turret in the middle");
        // The sky dragged 200 pixels to the left takes the turret with it.
        Assert.True(NotSky(dragged, 440, 330) > NotSky(placed, 440, 330) + 1500, "the turret did not move with the view");
        // The scrolled palette shows other buttons where the first ones were.
        PngImage scrolled = PngImage.Load(run.File("scrolled.png"));
        Assert.True(Differing(dragged, scrolled, 450, 580, 950, 700) > 5000, "the palette did not scroll");
        Assert.True(Differing(scrolled, PngImage.Load(run.File("start.png")), 300, 40, 1280, 540) > 500, "the start-marker button moved nothing");
        // The common panel stays (the play test would hide it) and shows the typed name in its field.
        PngImage start = PngImage.Load(run.File("start.png"));
        PngImage typed = PngImage.Load(run.File("typed.png"));
        Assert.True(Differing(start, typed, 10, 10, 290, 440) < 50, "the common panel changed");
        Assert.True(Differing(start, typed, 20, 446, 280, 482) > 100, "the typed name does not show");
    }

    private static int CountOf(string text, string part)
    {
        int count = 0;
        for (int at = text.IndexOf(part, StringComparison.Ordinal); at >= 0; at = text.IndexOf(part, at + part.Length, StringComparison.Ordinal))
        {
            count++;
        }
        return count;
    }

    private static int Differing(PngImage a, PngImage b, int x0, int y0, int x1, int y1)
    {
        int count = 0;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                if (a[x, y] != b[x, y])
                {
                    count++;
                }
            }
        }
        return count;
    }
}
