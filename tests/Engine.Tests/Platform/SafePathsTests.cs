/*
 * Checks the guard that turns a name from elsewhere into a path within a known folder.
 * IsSafeFileName judges the name alone, and ResolveUnder joins an accepted name to the folder or
 * returns null with a warning.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;

namespace RoboIslands.Engine.Tests.Platform;

public class SafePathsTests
{
    /// <summary>
    /// Separators of both kinds, colons, spaces, control characters and non-ASCII letters are all
    /// refused. "..." is accepted because, unlike "." and "..", it does not stand for a folder.
    /// </summary>
    [Theory]
    [InlineData("AdConfig.json", true)]
    [InlineData("icon_01-big.png", true)]
    [InlineData("...", true)]
    [InlineData("a", true)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData(".", false)]
    [InlineData("..", false)]
    [InlineData("../../x", false)]
    [InlineData("..\\x", false)]
    [InlineData("AD/Texture", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("C:evil.png", false)]
    [InlineData("C:\\evil.png", false)]
    [InlineData("name with space.png", false)]
    [InlineData("poster.jpg?t=123", false)]
    [InlineData("tab\tname", false)]
    [InlineData("nul\0name", false)]
    [InlineData("图标.png", false)]
    [InlineData("a*b", false)]
    public void Only_single_plain_segments_are_safe_file_names(string? name, bool safe)
    {
        Assert.Equal(safe, SafePaths.IsSafeFileName(name));
    }

    [Fact]
    public void Names_of_up_to_a_hundred_characters_are_safe()
    {
        // Both sides of the limit are tried: 100 characters pass and 101 do not.
        Assert.True(SafePaths.IsSafeFileName(new string('a', 100)));
        Assert.False(SafePaths.IsSafeFileName(new string('a', 101)));
    }

    [Theory]
    [InlineData("icon.png", true)]
    [InlineData("../icon.png", false)]
    [InlineData("/tmp/icon.png", false)]
    [InlineData("sub/icon.png", false)]
    [InlineData("", false)]
    public void Resolve_under_gives_a_path_inside_the_folder_or_null_with_a_log_line(string name, bool resolves)
    {
        var host = new Host();
        // The folder's own name has spaces and a '#', which a file name may not have, so the rule
        // must apply to the name alone.
        using var folder = new TempFolder("AD Texture #1");

        string? path = SafePaths.ResolveUnder(folder.Dir, name);

        if (resolves)
        {
            Assert.Equal(Path.Combine(folder.Dir, name), path);
            Assert.Empty(host.Log.Entries);
        }
        else
        {
            Assert.Null(path);
            // One refusal gives one warning, also for the empty name.
            Assert.Single(host.Log.OfKind(LogKind.Warning));
        }
    }
}
