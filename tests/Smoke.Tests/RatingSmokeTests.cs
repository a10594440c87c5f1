using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

/// <summary>The rating prompts in the window, each run from an empty data folder so the counters start afresh.</summary>
public class RatingSmokeTests
{
    [Fact]
    public void The_rating_pet_asks_behind_the_rating_lock_and_escape_lets_the_title_run_on()
    {
        var script = new List<string>
        {
            "wait 2.5", "screenshot title.png",
            "# the pet at the bottom left; the lock comes half a second after the tap",
            "tap 150 560", "wait 1", "screenshot lock.png",
            "key escape", "wait 1", "expect-scene title", "screenshot after.png", "quit",
        };
        ProgramResult run = Run(script, "GooglePaid", "en-US");

        PngImage title = PngImage.Load(run.File("title.png"));
        PngImage locked = PngImage.Load(run.File("lock.png"));
        PngImage after = PngImage.Load(run.File("after.png"));
        Assert.True(MintIn(title) > 3000, $"pet on the title: {MintIn(title)}");
        // The rating look of the lock has a pink border.
        (int r, int g, int b) border = Rgb(locked[287, 370]);
        Assert.True(border is { r: > 220, g: < 170, b: > 140 }, $"lock border {border}");
        Assert.True(MintIn(locked) < MintIn(title) / 4, "the lock's mask dims the pet");
        Assert.True(MintIn(after) > 3000, "the title runs on with the pet");
    }

    [Fact]
    public void The_fourth_title_of_a_huawei_edition_shows_the_prompt_with_the_huawei_look()
    {
        var script = new List<string> { "wait 3.5" };
        for (int visit = 1; visit <= 3; visit++)
        {
            script.AddRange(new[] { "tap 640 390", "wait 3", "expect-scene choosemap", "key escape", "wait 3.5", "expect-scene title" });
        }
        script.AddRange(new[] { "screenshot prompt.png", "quit" });
        ProgramResult run = Run(script, "HuaWeiFree", "en-US");

        PngImage prompt = PngImage.Load(run.File("prompt.png"));
        Assert.True(IsCream(prompt[400, 420]), $"card {Rgb(prompt[400, 420])}");
        int red = Count(prompt, 600, 115, 680, 195, p => Rgb(p) is { r: > 220, g: < 120, b: < 120 });
        Assert.True(red > 1500, $"the Huawei family's red badge: {red}");
    }

    private static ProgramResult Run(List<string> script, string edition, string language)
    {
        string data = Path.Combine(Path.GetTempPath(), "rating-smoke-" + Guid.NewGuid().ToString("N"));
        ProgramResult run = ProgramRun.Script(script, "--build", "release", "--edition", edition, "--language", language, "--data-dir", data, "--scene", "title");
        try
        {
            Directory.Delete(data, recursive: true);
        }
        catch (IOException)
        {
        }
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        return run;
    }

    private static int MintIn(PngImage shot) => Count(shot, 40, 440, 280, 710, p => Rgb(p) is { r: > 80 and < 160, g: > 195, b: > 150 and < 215 });

    private static int Count(PngImage shot, int left, int top, int right, int bottom, Func<uint, bool> match)
    {
        int count = 0;
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                count += match(shot[x, y]) ? 1 : 0;
            }
        }
        return count;
    }

    private static (int r, int g, int b) Rgb(uint p) => ((int)(p >> 24), (int)((p >> 16) & 0xFF), (int)((p >> 8) & 0xFF));

    private static bool IsCream(uint p) => Rgb(p) is { r: > 235, g: > 225, b: > 200 };
}
