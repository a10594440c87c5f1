using RoboIslands.Desktop;

namespace RoboIslands.Smoke.Tests.Shell;

public class CommandLineTests
{
    [Fact]
    public void No_options_give_the_release_defaults()
    {
        ProgramOptions options = CommandLine.Parse(Array.Empty<string>(), out _)!;
        Assert.Equal(("GoogleFree", "release", "resource"), (options.Launch.Edition, options.Launch.Build, options.Launch.Assets));
        Assert.Null(options.Launch.Language);
        Assert.Null(options.Launch.DataDir);
        Assert.Empty(options.Launch.Servers);
        Assert.Equal((null, null, null, null, null, null), (options.LogFile, options.FixedDeltaTime, options.Frames, options.Screenshot, options.Script, options.Stats));
    }

    [Fact]
    public void Every_option_lands_in_the_record_in_its_canonical_form()
    {
        string[] args =
        {
            "--edition", "huaweifree", "--build", "TEST", "--assets", "bundle", "--language", "ChineseSimplified",
            "--data-dir", "data", "--log", "out/run.log", "--server", "promotion=http://127.0.0.1:8080/ad",
            "--server", "activities=https://example.org", "--fixed-dt", "0.0166667", "--frames", "120",
            "--screenshot", "shot.PNG", "--script", "s.txt", "--stats", "stats.json",
        };
        ProgramOptions o = CommandLine.Parse(args, out string error)!;
        Assert.True(o != null, error);
        Assert.Equal(("HuaWeiFree", "test", "bundle", "ChineseSimplified"), (o.Launch.Edition, o.Launch.Build, o.Launch.Assets, o.Launch.Language));
        Assert.Equal(Path.GetFullPath("data"), o.Launch.DataDir);
        Assert.Equal(Path.GetFullPath("out/run.log"), o.LogFile);
        Assert.Equal(new Uri("http://127.0.0.1:8080/ad"), o.Launch.Servers["promotion"]);
        Assert.Equal(new Uri("https://example.org"), o.Launch.Servers["activities"]);
        Assert.Equal((0.0166667f, 120), (o.FixedDeltaTime!.Value, o.Frames!.Value));
        Assert.Equal(Path.GetFullPath("shot.PNG"), o.Screenshot);
        Assert.Equal(Path.GetFullPath("s.txt"), o.Script);
        Assert.Equal(Path.GetFullPath("stats.json"), o.Stats);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_is_asked_for(string flag) => Assert.True(CommandLine.Parse(new[] { "--frames", "3", flag }, out _)!.ShowHelp);

    [Theory]
    [InlineData("Unknown option --fullscreen", "--fullscreen", "1")]
    [InlineData("Unexpected argument 'play'", "play")]
    [InlineData("--frames needs a value", "--frames")]
    [InlineData("--frames is given twice", "--frames", "1", "--frames", "2")]
    [InlineData("--edition 'Steam' must be one of", "--edition", "Steam")]
    [InlineData("--build 'debug' must be one of release, test", "--build", "debug")]
    [InlineData("--assets 'web' must be one of resource, bundle", "--assets", "web")]
    [InlineData("--language '../en' is not a language name", "--language", "../en")]
    [InlineData("--language '' is not a language name", "--language", "")]
    [InlineData("--language 'Klingon' is not a language name; give a system-language name (English, Chinese", "--language", "Klingon")]
    [InlineData("--fixed-dt '0' must be", "--fixed-dt", "0")]
    [InlineData("--fixed-dt '-0.1' must be", "--fixed-dt", "-0.1")]
    [InlineData("--fixed-dt 'NaN' must be", "--fixed-dt", "NaN")]
    [InlineData("--fixed-dt '2' must be", "--fixed-dt", "2")]
    [InlineData("--fixed-dt '0,016' must be", "--fixed-dt", "0,016")]
    [InlineData("--frames '0' must be", "--frames", "0")]
    [InlineData("--frames '-3' must be", "--frames", "-3")]
    [InlineData("--frames '1.5' must be", "--frames", "1.5")]
    [InlineData("--screenshot 'shot.jpg' must name a .png file", "--screenshot", "shot.jpg")]
    [InlineData("--log ' ' is not a path", "--log", " ")]
    [InlineData("--server 'promotion' must be NAME=URL", "--server", "promotion")]
    [InlineData("--server '=http://a' must be NAME=URL", "--server", "=http://a")]
    [InlineData("--server 'p=ftp://host/' needs an http or https address", "--server", "p=ftp://host/")]
    [InlineData("--server 'p=file:///etc/passwd' needs an http or https address", "--server", "p=file:///etc/passwd")]
    [InlineData("--server 'p=http://user:secret@host/' needs an http or https address without credentials", "--server", "p=http://user:secret@host/")]
    [InlineData("--server 'p=/relative' needs an http or https address", "--server", "p=/relative")]
    [InlineData("names the service 'p' twice", "--server", "p=http://a", "--server", "p=http://b")]
    [InlineData("--scene 'editor': the level editor is a test-build tool; start it with --build test", "--scene", "editor")]
    [InlineData("--scene 'editor': the level editor is a test-build tool", "--build", "release", "--scene", "editor")]
    [InlineData("--scene 'editor': the level editor is a test-build tool", "--scene", "editor", "--build", "Release")]
    public void A_bad_command_line_is_refused_with_the_reason(string reason, params string[] args)
    {
        Assert.Null(CommandLine.Parse(args, out string error));
        Assert.Contains(reason, error);
    }

    [Theory]
    [InlineData("--build", "test", "--scene", "editor")]
    [InlineData("--scene", "editor", "--build", "TEST")]
    [InlineData("--scene", "devtest")]
    public void The_editor_opens_in_a_test_build_and_other_scenes_in_either(params string[] args)
    {
        ProgramOptions? options = CommandLine.Parse(args, out string error);
        Assert.True(options != null, error);
        Assert.Equal(args[Array.IndexOf(args, "--scene") + 1], options.Scene);
    }

    [Theory]
    [InlineData("ChineseSimplified")]
    [InlineData("English")]
    [InlineData("zh-CN")]
    [InlineData("zh")]
    [InlineData("zh_CN.UTF-8")]
    public void A_language_is_taken_in_any_of_its_three_forms_as_given(string name)
    {
        ProgramOptions? options = CommandLine.Parse(new[] { "--language", name }, out string error);
        Assert.True(options != null, error);
        Assert.Equal(name, options.Launch.Language);
    }
}
