/*
 * Checks WriteBundleFile against real files in the temporary root: a new file gets the first bytes
 * of the array, and an existing one keeps its content. Each test also tells the branch taken by
 * its exact log text, which is why StartIn runs first: it turns the log on and empties it.
 */
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.SceneChange;

public class BundleFileTests : SceneChangeTestBase
{
    /// <summary>
    /// Asking for 9 bytes of a 5-byte array writes the 5 there are, and asking for 0 still creates
    /// an empty file.
    /// </summary>
    [Theory]
    [InlineData(3, new byte[] { 1, 2, 3 })]
    [InlineData(0, new byte[0])]
    [InlineData(9, new byte[] { 1, 2, 3, 4, 5 })]
    public void A_new_file_gets_the_first_bytes_asked_for(int length, byte[] expected)
    {
        StartIn("start");
        Directory.CreateDirectory(m_root);
        string path = Path.Combine(m_root, "level1.bundle");

        Level.WriteBundleFile(path, new byte[] { 1, 2, 3, 4, 5 }, length);

        Assert.Equal(expected, File.ReadAllBytes(path));
        Assert.Contains(m_host.Log.Entries, e => e.Text == "create ab file ! path: " + path);
        Assert.Contains(m_host.Log.Entries, e => e.Text == "write ab file ! path: " + path);
    }

    [Fact]
    public void An_existing_file_is_left_alone()
    {
        StartIn("start");
        Directory.CreateDirectory(m_root);
        string path = Path.Combine(m_root, "level1.bundle");
        File.WriteAllBytes(path, new byte[] { 9 });

        App.Bundle.WriteBundleFile(path, new byte[] { 1, 2 }, 2);

        Assert.Equal(new byte[] { 9 }, File.ReadAllBytes(path));
        Assert.Contains(m_host.Log.Entries, e => e.Text == "file is exists ! path: " + path);
    }
}
