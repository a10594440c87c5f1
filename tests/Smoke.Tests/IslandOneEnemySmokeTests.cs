using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

/// <summary>
/// Island 1's bots and turrets in the window: a jump onto a ladybug bot, the bubble turret's shot, the robot held in
/// the bubble and tapped free; and a robot that never jumps worn down to the loss, whose replay button plays again.
/// </summary>
public class IslandOneEnemySmokeTests
{
    // Each run's frames are fixed, so the robot is at the same place at the same time of every run (the camera's
    // height may differ a little: the checks look for things near one another, not at fixed rows).
    private static readonly string[] s_bugAndBubbleTurret =
    [
        .. FirstLevelScript.IntoOpenLevel("371 397"),
        "# the run to the bot standing on the flat before the bubble turret, and a jump onto it",
        "wait 60.3",
        "key space",
        "wait 0.74",
        "screenshot stomp.png",
        "# the turret's bubble on its way to the robot",
        "wait 1.92",
        "screenshot turret.png",
        "# the bubble holds the robot up in the air until a tap on it",
        "wait 2.12",
        "screenshot trapped.png",
        "tap 288 400",
        "wait 1.5",
        "screenshot freed.png",
        "expect-scene level1",
        "quit",
    ];

    private static readonly string[] s_lossAndReplay =
    [
        .. FirstLevelScript.IntoOpenLevel("896 500"),
        "# the robot never jumps: three bots take its health, and the loss shows its replay button",
        "wait 50.2",
        "screenshot loss.png",
        "tap 820 440",
        "# the tap, not the settlement's own time-out, starts the same level again",
        "wait 0.8",
        "expect-scene Loading",
        "wait 5",
        "expect-scene level1",
        "screenshot replay.png",
        "quit",
    ];

    private static (int R, int G, int B) Rgb(uint p) => ((int)(p >> 24), (int)((p >> 16) & 0xFF), (int)((p >> 8) & 0xFF));

    private static bool LadybugRed(uint p) => Rgb(p) is var (r, g, b) && r > 200 && g < 120 && b < 120;

    private static bool RobotPurple(uint p) => Rgb(p) is var (r, g, b) && b > 200 && r is > 90 and < 160 && g < 120;

    private static bool TurretBlue(uint p) => Rgb(p) is var (r, g, b) && b > 220 && r is > 50 and < 120 && g is > 130 and < 190;

    private static bool ReplayGreen(uint p) => Rgb(p) is var (r, g, b) && g > 180 && r < 140 && b < 120;

    private static bool HandSkin(uint p) => Rgb(p) is var (r, g, b) && r > 230 && g is > 180 and < 225 && b is > 150 and < 200;

    /// <summary>The tap hint's hand about the robot, down to the grass (the soil below has its colours too).</summary>
    private static int Hand(PngImage shot) => Area.Of(shot, HandSkin, 200, 100, 450, GrassBelow(shot, 320, 100)).Count;

    private static ProgramResult Run(string[] script, string progress, string name)
    {
        string data = Path.Combine(Path.GetTempPath(), name + "-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), progress);
        // Fewer, longer frames (two physics steps each): the run fits its time limit on a busy machine.
        ProgramResult run = ProgramRun.Script(script, "--data-dir", data, "--scene", "title", "--fixed-dt", "0.04");
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.DoesNotContain("Error:", run.LogText);
        return run;
    }

    [Fact]
    public void On_1_2_the_robot_stomps_a_bot_and_the_bubble_turret_holds_it_in_a_bubble_until_a_tap()
    {
        ProgramResult run = Run(s_bugAndBubbleTurret, FirstLevelScript.Progress("1_1"), "enemy-smoke");

        // The robot bounces off the bot: right above it, the bot on the ground below.
        PngImage stomp = PngImage.Load(run.File("stomp.png"));
        Area robot = Area.Of(stomp, RobotPurple, 150, 100, 700, 720);
        Assert.True(robot.Count > 500, "robot pixels " + robot.Count);
        int ground = GrassBelow(stomp, (robot.Left + robot.Right) / 2, robot.Bottom);
        Area bug = Area.Of(stomp, LadybugRed, 150, robot.Bottom + 1, 700, ground);
        Assert.True(bug.Count > 300, "bot pixels under the robot " + bug.Count);
        Assert.True(ground - bug.Top < 100, $"the bot's back at {bug.Top} is far above the grass at {ground}");
        Assert.True(robot.Right > bug.Left && robot.Left < bug.Right, $"the robot ({robot.Left}-{robot.Right}) is not over the bot ({bug.Left}-{bug.Right})");

        // The round blue turret stands ahead of the robot in the right half of the view.
        PngImage turret = PngImage.Load(run.File("turret.png"));
        Area gun = Area.Of(turret, TurretBlue, 700, 100, 1280, 720);
        Assert.True(gun.Count > 1500, "turret pixels " + gun.Count);
        Assert.True(Area.Of(turret, RobotPurple, 150, 100, 700, 720).Count > 500);

        // In the bubble the robot floats well above where it ran.
        PngImage trapped = PngImage.Load(run.File("trapped.png"));
        Area held = Area.Of(trapped, RobotPurple, 150, 100, 700, 720);
        Assert.True(held.Count > 500, "robot pixels " + held.Count);
        int grass = GrassBelow(trapped, (held.Left + held.Right) / 2, held.Bottom);
        Assert.True(grass - held.Bottom > 80, $"the robot's feet at {held.Bottom} are only {grass - held.Bottom} px above the grass");
        // The pointing hand under the bubble asks for the tap; after it, hand and bubble are gone.
        Assert.True(Hand(trapped) > 800, "hand pixels " + Hand(trapped));
        PngImage freed = PngImage.Load(run.File("freed.png"));
        Assert.True(Hand(freed) < 100, "hand pixels after the tap " + Hand(freed));
    }

    [Fact]
    public void On_1_5_a_robot_that_never_jumps_loses_to_the_bots_and_the_big_replay_button_plays_the_level_again()
    {
        ProgramResult run = Run(s_lossAndReplay, FirstLevelScript.Progress("1_1", "1_2", "1_3", "1_4"), "loss-smoke");

        // The cheerful robot in the middle and the big green button beside it, over the darkened level.
        PngImage loss = PngImage.Load(run.File("loss.png"));
        Area robot = Area.Of(loss, RobotPurple, 450, 150, 800, 650);
        Area button = Area.Of(loss, ReplayGreen, 700, 200, 950, 650);
        Assert.True(robot.Count > 3000, "robot pixels " + robot.Count);
        Assert.True(button.Count > 5000, "button pixels " + button.Count);
        Assert.True(button.Right - button.Left > 90, "the button is only " + (button.Right - button.Left) + " px wide");

        // The level loaded twice, and the second run starts from the beginning.
        int first = run.LogText.IndexOf("Scene loaded: level1", StringComparison.Ordinal);
        Assert.True(first >= 0 && run.LogText.IndexOf("Scene loaded: level1", first + 1, StringComparison.Ordinal) > first, "the level did not load again");
        PngImage replay = PngImage.Load(run.File("replay.png"));
        Assert.True(replay.DistinctColours > 1000, "the replayed level has only " + replay.DistinctColours + " colours");
        Assert.True(Area.Of(replay, RobotPurple, 150, 100, 640, 720).Count > 500, "no robot at the start");
    }

    /// <summary>The first row of bright grass below <paramref name="fromY"/> in the column; the view's height when there is none.</summary>
    private static int GrassBelow(PngImage shot, int x, int fromY)
    {
        for (int y = Math.Max(0, fromY); y < shot.Height; y++)
        {
            (int r, int g, int b) = Rgb(shot[x, y]);
            if (g > 180 && g > r + 50 && g > b + 80)
            {
                return y;
            }
        }
        return shot.Height;
    }

    /// <summary>The pixels of one kind inside a rectangle: how many, and the box around them.</summary>
    private readonly record struct Area(int Count, int Left, int Top, int Right, int Bottom)
    {
        public static Area Of(PngImage shot, Func<uint, bool> kind, int left, int top, int right, int bottom)
        {
            int count = 0, minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
            for (int y = top; y < bottom; y++)
            {
                for (int x = left; x < right; x++)
                {
                    if (kind(shot[x, y]))
                    {
                        count++;
                        minX = Math.Min(minX, x);
                        minY = Math.Min(minY, y);
                        maxX = Math.Max(maxX, x);
                        maxY = Math.Max(maxY, y);
                    }
                }
            }
            return new Area(count, minX, minY, maxX, maxY);
        }
    }
}
