using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

/// <summary>The grown-ups' corner in the window: the parents' page, the number lock over it, and the page again once the lock is closed.</summary>
public class ParentsSmokeTests
{
    [Theory]
    [InlineData("GoogleFree", "en-US")]
    [InlineData("HuaWeiFree", "zh-CN")]
    public void The_parents_page_shows_behind_the_lock_and_after_it(string edition, string language)
    {
        bool consent = edition == "HuaWeiFree";
        var script = new List<string> { "wait 3.3", "screenshot title.png" };
        if (consent)
        {
            // The consent stands over the title on a first Chinese start; agree closes it 1 s later.
            script.AddRange(new[] { "tap 795 529", "wait 1.5" });
        }
        // The parents' button (top left), the rate entry, then the lock's close button; the lock is never answered.
        script.AddRange(new[] { "tap 45 45", "wait 1", "screenshot page.png", "tap 485 337", "wait 0.9", "screenshot lock.png", "tap 977 172", "wait 0.8", "screenshot after.png", "quit" });
        string data = Path.Combine(Path.GetTempPath(), "parents-smoke-" + Guid.NewGuid().ToString("N"));
        ProgramResult run = ProgramRun.Script(script, "--build", "release", "--edition", edition, "--language", language, "--data-dir", data, "--scene", "title");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        PngImage title = PngImage.Load(run.File("title.png"));
        PngImage page = PngImage.Load(run.File("page.png"));
        PngImage locked = PngImage.Load(run.File("lock.png"));
        PngImage after = PngImage.Load(run.File("after.png"));
        // The title: the consent's cream card in the middle on a first Chinese start, else the parents' orange badge in its corner.
        Assert.True(consent ? IsCream(title[250, 450]) : OrangeIn(title, 0, 0, 100, 100) > 1000, $"title {Rgb(title[250, 450])} {OrangeIn(title, 0, 0, 100, 100)}");
        // The page's cream card, dimmed under the lock (whose card border is blue), bright again after the lock.
        Assert.True(IsCream(page[250, 450]), $"page {Rgb(page[250, 450])}");
        Assert.True(IsOrange(page[100, 360]), $"page border {Rgb(page[100, 360])}");
        Assert.False(IsCream(locked[250, 450]), $"under the lock {Rgb(locked[250, 450])}");
        (int r, int g, int b) border = Rgb(locked[287, 370]);
        Assert.True(border.b > border.r + 60, $"lock border {border}");
        Assert.True(IsCream(after[250, 450]), $"after the lock {Rgb(after[250, 450])}");
        // Only the Chinese page of the HuaWeiFree edition has the orange report entry at the right of the row.
        Assert.Equal(consent, OrangeIn(page, 830, 490, 960, 530) > 2000);
        try
        {
            Directory.Delete(data, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private static (int r, int g, int b) Rgb(uint p) => ((int)(p >> 24), (int)((p >> 16) & 0xFF), (int)((p >> 8) & 0xFF));

    private static int OrangeIn(PngImage shot, int left, int top, int right, int bottom)
    {
        int count = 0;
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                count += IsOrange(shot[x, y]) ? 1 : 0;
            }
        }
        return count;
    }

    private static bool IsCream(uint p) => Rgb(p) is { r: > 235, g: > 225, b: > 200 };

    private static bool IsOrange(uint p) => Rgb(p) is { r: > 220, g: > 110 and < 190, b: < 90 };
}
