/*
 * Checks how script text becomes a list of `ScriptCommand`, or is refused. `ScriptParser.Parse`
 * returns the commands with an empty error, or null with a message that names the line and the
 * reason. The tests cover one script with many kinds of command, a table of bad lines, the free
 * text of `type`, which error wins, and a script with nothing to run.
 */
using System.Numerics;
using RoboIslands.Desktop;
using RoboIslands.Engine.Input;

namespace RoboIslands.Smoke.Tests.Shell;

public class ScriptParserTests
{
    [Fact]
    public void Every_command_is_read_with_its_line_number_and_comments_are_skipped()
    {
        const string text = "# a run\r\nwait 0.5\n\n  tap 640 360   # centre\npress 1 2\nrelease 3 4\ndrag 10 20 30 40 0.25\n"
            + "key Escape\nkey space\nkey z\nkey 3\nscreenshot shots/one.png\nexpect-scene title\nQUIT\n";
        List<ScriptCommand> commands = ScriptParser.Parse(text, out string error)!;
        Assert.True(commands != null, error);
        Assert.Equal(
            new[] { 2, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14 },
            commands.Select(c => c.Line));
        // The whole command is compared, so fields that a wait does not use must keep their
        // defaults.
        Assert.Equal(new ScriptCommand(ScriptCommandKind.Wait, 2, "wait 0.5", Seconds: 0.5f), commands[0]);
        // The kept source text has lost its indent and its trailing comment.
        Assert.Equal(new ScriptCommand(ScriptCommandKind.Tap, 4, "tap 640 360", From: new Vector2(640, 360)), commands[1]);
        Assert.Equal((ScriptCommandKind.Press, new Vector2(1, 2)), (commands[2].Kind, commands[2].From));
        Assert.Equal((ScriptCommandKind.Release, new Vector2(3, 4)), (commands[3].Kind, commands[3].From));
        Assert.Equal((new Vector2(10, 20), new Vector2(30, 40), 0.25f), (commands[4].From, commands[4].To, commands[4].Seconds));
        Assert.Equal(new[] { Key.Escape, Key.Space, Key.Z, Key.Digit3 }, commands.Skip(5).Take(4).Select(c => c.Key));
        // A screenshot's path is made absolute while parsing, against the current directory.
        Assert.Equal(Path.GetFullPath("shots/one.png"), commands[9].Text);
        Assert.Equal((ScriptCommandKind.ExpectScene, "title"), (commands[10].Kind, commands[10].Text));
        Assert.Equal(ScriptCommandKind.Quit, commands[11].Kind);
    }

    /// <summary>
    /// A reason may be just a fragment of the message. `Infinity` and `NaN` are here because they
    /// can parse as floats, yet make no usable time or point.
    /// </summary>
    [Theory]
    [InlineData("fly 1 2", "Script line 1: 'fly 1 2': unknown command")]
    [InlineData("wait", "needs 1 argument")]
    [InlineData("wait -1", "'-1' is not a number of seconds")]
    [InlineData("wait soon", "'soon' is not a number of seconds")]
    [InlineData("wait Infinity", "is not a number of seconds")]
    [InlineData("tap 640", "needs 2 arguments")]
    [InlineData("tap 1281 10", "is not a point of the 1280x720 view")]
    [InlineData("tap 10 -1", "is not a point of the 1280x720 view")]
    [InlineData("press NaN 10", "is not a point")]
    [InlineData("drag 0 0 10 10", "needs 5 arguments")]
    [InlineData("drag 0 0 10 10 -2", "is not a number of seconds")]
    [InlineData("key", "needs 1 argument")]
    [InlineData("key f13", "unknown key 'f13'")]
    [InlineData("type", "needs a text")]
    [InlineData("type   # only a comment", "needs a text")]
    [InlineData("screenshot", "needs a file")]
    [InlineData("screenshot shot.jpg", "must name a .png file")]
    [InlineData("expect-scene", "needs 1 argument")]
    [InlineData("quit now", "takes no arguments")]
    public void A_bad_line_is_refused_with_its_number_and_reason(string line, string reason)
    {
        Assert.Null(ScriptParser.Parse(line, out string error));
        Assert.Contains(reason, error);
        Assert.StartsWith("Script line 1:", error);
    }

    /// <summary>
    /// Spaces around the text and a trailing comment go, but inner runs of spaces stay: "two words
    /// here" keeps its double space. Text that looks like a number stays as written.
    /// </summary>
    [Theory]
    [InlineData("type forest", "forest")]
    [InlineData("TYPE 4", "4")]
    [InlineData("type   two words  here  # and a comment", "two words  here")]
    [InlineData("type -2.5e1", "-2.5e1")]
    [InlineData("type 森林 ok", "森林 ok")]
    public void Type_takes_the_rest_of_the_line_with_its_inner_spaces(string line, string typed)
    {
        ScriptCommand command = Assert.Single(ScriptParser.Parse(line, out string error)!);
        Assert.True(error.Length == 0, error);
        Assert.Equal((ScriptCommandKind.Type, typed), (command.Kind, command.Text));
    }

    [Fact]
    public void The_first_bad_line_is_the_one_reported()
    {
        Assert.Null(ScriptParser.Parse("wait 1\n# fine\nquit\ntap x y\nfly", out string error));
        Assert.StartsWith("Script line 4:", error);
    }

    /// <summary>
    /// An empty list means there is nothing to do, whereas null means the script was refused.
    /// </summary>
    [Fact]
    public void An_empty_script_is_a_script_without_lines() => Assert.Empty(ScriptParser.Parse("# nothing\n\n", out _)!);
}
