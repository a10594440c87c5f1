/*
 * Takes a file of named blobs from writing to reading, then checks the two makers of pictures and
 * clips that can draw on such a file. The first test uses ContentPack alone. The second records
 * what PaintedPixels and SynthesizedSamples make, writes it as a pack, hands the pack to both and
 * expects them to read instead of make. Recorder and pack are set through static calls, so the
 * order matters: record, stop recording, write, open, use, and finally reset both to null.
 */
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Serialization;
using RoboIslands.Engine.Tests.Platform;

namespace RoboIslands.Engine.Tests.Serialization;

public class ContentPackTests
{
    [Fact]
    public void A_pack_gives_back_its_blobs_under_its_own_key_only()
    {
        using var folder = new TempFolder();
        string path = folder.File("content.pack");
        var blobs = new Dictionary<string, byte[]> { ["a"] = new byte[] { 1, 2, 3 }, ["empty"] = Array.Empty<byte>(), ["big"] = new byte[100_000] };
        // Only the last byte is set, so a read that stops short of 100,000 bytes fails the
        // comparison below.
        blobs["big"][99_999] = 7;
        ContentPack.Write(path, "key 1", blobs);

        ContentPack pack = ContentPack.Open(path, "key 1")!;
        Assert.Equal(3, pack.Count);
        var big = new byte[100_000];
        Assert.True(pack.TryRead("big", big));
        Assert.Equal(blobs["big"], big);
        // An entry of length zero is still an entry: it reads as true, while a missing name gives
        // false.
        Assert.True(pack.TryRead("empty", Span<byte>.Empty));
        // A missing entry or a target of the wrong size reads nothing.
        Assert.Equal((-1, 3), (pack.SizeOf("missing"), pack.SizeOf("a")));
        Assert.False(pack.TryRead("missing", new byte[3]));
        Assert.False(pack.TryRead("a", new byte[4]));

        // Another key (other code made it), a missing file and a cut file open nothing.
        Assert.Null(ContentPack.Open(path, "key 2"));
        Assert.Null(ContentPack.Open(folder.File("missing.pack"), "key 1"));
        byte[] whole = File.ReadAllBytes(path);
        File.WriteAllBytes(path, whole[..20]);
        Assert.Null(ContentPack.Open(path, "key 1"));
    }

    [Fact]
    public void Pictures_and_clips_come_from_the_pack_and_what_it_lacks_is_made_and_logged()
    {
        var host = new Host();
        using var folder = new TempFolder();
        var recorded = new Dictionary<string, byte[]>();
        // Cloning keeps the recorded bytes independent of the array that was passed in.
        void Keep(string name, byte[] data) => recorded[name] = (byte[])data.Clone();
        PaintedPixels.RecordInto(Keep);
        SynthesizedSamples.RecordInto(Keep);
        try
        {
            var painted = new Texture2D(4, 2, "square");
            PaintedPixels.Fill(painted, p => p.FillRect(new Rect(0, 0, 4, 2), Color.Red));
            AudioClip made = SynthesizedSamples.Clip("beep", () => new AudioClip("beep", new[] { 0.5f, -0.25f, 0f, 1f }, 2, 22050));
            PaintedPixels.RecordInto(null);
            SynthesizedSamples.RecordInto(null);
            ContentPack.Write(folder.File("content.pack"), "k", recorded);
            ContentPack pack = ContentPack.Open(folder.File("content.pack"), "k")!;
            PaintedPixels.Use(pack);
            SynthesizedSamples.Use(pack);

            var read = new Texture2D(4, 2, "square");
            // The painter fails the test when called, so equal pixels can only have come from the
            // pack.
            PaintedPixels.Fill(read, _ => Assert.Fail("a packed picture is painted"));
            Assert.Equal(painted.Pixels, read.Pixels);
            AudioClip clip = SynthesizedSamples.Clip("beep", () => throw new InvalidOperationException("a packed clip is synthesized"));
            Assert.Equal((2, 22050), (clip.Channels, clip.Frequency));
            Assert.Equal(made.Samples.ToArray(), clip.Samples.ToArray());

            // Another size of the same name is another picture.
            bool paintedAgain = false;
            // The pack holds "square" at 4 by 2; asking for 8 by 2 finds nothing, so the painter
            // runs.
            PaintedPixels.Fill(new Texture2D(8, 2, "square"), _ => paintedAgain = true);
            Assert.True(paintedAgain);
            Assert.True(host.Log.Contains("Painted at load (not in the content pack): square"));
        }
        finally
        {
            // A failed assertion would otherwise leave a recorder or pack in place for later
            // tests.
            PaintedPixels.RecordInto(null);
            SynthesizedSamples.RecordInto(null);
            PaintedPixels.Use(null);
            SynthesizedSamples.Use(null);
        }
    }
}
