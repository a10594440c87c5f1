using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

/// <summary>
/// The editor's panels in the window, one session: a turret from the palette, dragged with its trigger board and
/// clicked; its x typed; a name typed that holds the play and restart keys; a save, a reload and a load; the shipped
/// first layout loaded and saved under its own name; then the play test.
/// </summary>
public class EditorPanelsSmokeTests
{
    private const string TurretButton = "538 670";
    private const string NameField = "150 464";
    private const string SaveButton = "85 508";
    private const string LoadButton = "214 508";
    private const string XField = "218 188";

    /// <summary>A layout name only this test uses; it holds the play key (g) and the restart key (r).</summary>
    private const string TestName = "smoke_forest_g";

    private static bool IsSky(uint r, uint g, uint b) => r < 110 && g > 170 && b > 230;

    private static int NotSky(PngImage shot, int x, int y, int half = 40) =>
        shot.CountWhere(x - half, y - half, x + half, y + half, (r, g, b) => !IsSky(r, g, b));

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

    private static int CountOf(string text, string part)
    {
        int count = 0;
        for (int at = text.IndexOf(part, StringComparison.Ordinal); at >= 0; at = text.IndexOf(part, at + part.Length, StringComparison.Ordinal))
        {
            count++;
        }
        return count;
    }

    private static IEnumerable<string> TypeName(string name) => new[] { "tap " + NameField, "type " + name, "key enter", "wait 0.2" };

    [Fact]
    public void Panels_edit_a_turret_save_reload_and_load_it_open_the_first_layout_and_play_it()
    {
        string streaming = Path.Combine(AppContext.BaseDirectory, "StreamingAssets");
        string shipped = Path.Combine(streaming, "Layouts", "1_1.json");
        string[] written = { Path.Combine(streaming, TestName + ".json"), Path.Combine(streaming, "1_1.json") };
        byte[] shippedBefore = File.ReadAllBytes(shipped);
        foreach (string file in written)
        {
            File.Delete(file);
        }
        var script = new List<string>
        {
            "wait 1", "expect-scene editor",
            "tap " + TurretButton, "wait 0.3", "screenshot placed.png",
            // The turret to the right edge brings its trigger board, 16 units behind it, into the view; then the board
            // alone. A drag's first step moves nothing, so slow drags land close to where they end.
            "drag 640 330 1200 330 1", "wait 0.3", "screenshot turret-dragged.png",
            "drag 440 360 540 360 0.5", "wait 0.3", "screenshot board-dragged.png",
            "tap 1190 320", "wait 0.3", "screenshot selected.png",
            "tap " + XField, "type 4", "key enter", "wait 0.3", "screenshot moved.png",
        };
        script.AddRange(TypeName(TestName));
        script.AddRange(new[] { "expect-scene editor", "tap " + SaveButton, "wait 0.3", "screenshot saved.png", "key r", "wait 1", "expect-scene editor" });
        script.AddRange(TypeName(TestName));
        script.AddRange(new[] { "tap " + LoadButton, "wait 0.5", "screenshot loaded.png" });
        // The name field keeps its text: clear it, then the shipped first layout.
        script.Add("tap " + NameField);
        script.AddRange(Enumerable.Repeat("key backspace", TestName.Length));
        script.AddRange(TypeName("1_1"));
        script.AddRange(new[] { "tap " + LoadButton, "wait 0.5", "screenshot first.png", "tap " + SaveButton, "wait 0.3" });
        script.AddRange(new[] { "key g", "wait 1", "screenshot play1.png", "wait 2", "screenshot play2.png", "expect-scene editor", "quit" });

        ProgramResult run;
        try
        {
            run = ProgramRun.Script(script, "--scene", "editor");
            Assert.True(File.Exists(written[1]), "no 1_1.json beside the shipped layouts");
        }
        finally
        {
            foreach (string file in written)
            {
                File.Delete(file);
            }
        }

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.Equal(shippedBefore, File.ReadAllBytes(shipped));
        Assert.Equal(2, CountOf(run.LogText, "Scene loaded: editor"));
        Assert.Equal(2, CountOf(run.LogText, "Save Success"));
        Assert.DoesNotContain("Save Failed", run.LogText);

        // The click shows the turret's panel on the right, its title band red.
        PngImage selected = PngImage.Load(run.File("selected.png"));
        PngImage boardDragged = PngImage.Load(run.File("board-dragged.png"));
        Assert.True(Differing(boardDragged, selected, 990, 40, 1270, 300) > 20000, "the turret's panel did not show");
        Assert.True(NotSky(boardDragged, 540, 360) > NotSky(PngImage.Load(run.File("turret-dragged.png")), 540, 360) + 800, "the board did not follow the drag");

        // 4 typed into x: the turret leaves the right edge for x 4, left of the middle.
        PngImage moved = PngImage.Load(run.File("moved.png"));
        Assert.True(NotSky(moved, 1190, 320) + 1500 < NotSky(selected, 1190, 320), "the turret stayed at the right edge");
        Assert.True(NotSky(moved, 422, 320) > NotSky(selected, 422, 320) + 1500, "the turret is not at x 4");

        // The reloaded scene with the saved layout loaded shows the same level as before the save.
        PngImage saved = PngImage.Load(run.File("saved.png"));
        PngImage loaded = PngImage.Load(run.File("loaded.png"));
        Assert.True(Differing(saved, loaded, 300, 100, 980, 560) < 3000, "the loaded layout differs from the saved one");

        PngImage first = PngImage.Load(run.File("first.png"));
        Assert.True(Differing(loaded, first, 300, 100, 980, 560) > 3000, "the first layout shows nothing new");
        PngImage play1 = PngImage.Load(run.File("play1.png"));
        PngImage play2 = PngImage.Load(run.File("play2.png"));
        Assert.False(play1.IsBlank);
        Assert.True(Differing(play1, play2, 0, 0, 1280, 720) > 10000, "the play test stands still");
    }
}
