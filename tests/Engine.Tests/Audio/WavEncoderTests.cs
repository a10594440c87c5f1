/*
 * Checks that WavEncoder turns an AudioClip's float samples into a 16-bit PCM WAV file, and that
 * AudioClip rejects sizes and rates it can't describe. The header is read back at its byte
 * offsets, so a field that moves or changes width fails here.
 */
using System.Buffers.Binary;
using System.Text;
using RoboIslands.Engine.Audio;

namespace RoboIslands.Engine.Tests.Audio;

public class WavEncoderTests
{
    [Fact]
    public void A_stereo_clip_is_written_with_a_matching_header()
    {
        // Six samples over two channels make three frames; at 2 bytes a sample that is 12 data
        // bytes after the 44-byte header, and a byte rate of 22050 * 4.
        var clip = new AudioClip("stereo", new[] { 0f, 1f, -1f, 0.5f, 0.25f, 0f }, channels: 2, frequency: 22050);
        byte[] wav = WavEncoder.Encode(clip);

        Assert.Equal(44 + 12, wav.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(wav, 8, 8));
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)));
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        Assert.Equal(22050 * 4, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(28)));
        Assert.Equal(4, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(32)));
        Assert.Equal("data", Encoding.ASCII.GetString(wav, 36, 4));
        Assert.Equal(12, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));
        // Sample 0 sits at byte 44, so the 1 and -1 samples are at 46 and 48.
        Assert.Equal(short.MaxValue, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(46)));
        Assert.Equal(-short.MaxValue, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(48)));
    }

    /// <summary>
    /// Full scale is symmetric: -1 gives -32767, not short.MinValue. NaN becomes silence.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(1.5f, 32767)]
    [InlineData(-7f, -32767)]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 32767)]
    public void Samples_outside_the_range_clip(float sample, short expected) => Assert.Equal(expected, WavEncoder.ToPcm16(sample));

    [Theory]
    [InlineData(0, 44100)]
    [InlineData(1, 0)]
    public void A_clip_needs_a_channel_and_a_rate(int channels, int frequency) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new AudioClip("bad", new float[4], channels, frequency));

    [Fact]
    public void A_clip_length_is_frames_over_rate()
    {
        // 2000 samples on two channels are 1000 frames, which last 0.5 s at 2000 Hz.
        Assert.Equal(0.5f, new AudioClip("x", new float[2000], channels: 2, frequency: 2000).Length);
        Assert.Throws<ArgumentException>(() => new AudioClip("odd", new float[3], channels: 2));
    }
}
