/*
 * Loads the splash jingles from the resources by name and checks that they exist, last between 0.3
 * and 2 s and can be heard.
 */
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Tests.Menus;

public class StudioJingleTests
{
    [Theory]
    [InlineData("quillmor_idea")]
    [InlineData("quillmor_aha")]
    [InlineData("quillmor_water")]
    [InlineData("quillmor_new_brand")]
    [InlineData("quillmor_end")]
    public void Each_splash_jingle_is_a_short_audible_clip_of_its_name(string name)
    {
        MenuTestHost.Boot();

        AudioClip? clip = Resources.Load<AudioClip>("Audios/" + name);

        Assert.NotNull(clip);
        Assert.Equal(name, clip.Name);
        Assert.InRange(clip.Length, 0.3f, 2f);
        // The peak uses absolute values, so negative swings count as well. A silent clip gives 0
        // and fails, as does one with samples beyond 1.
        float peak = 0f;
        foreach (float s in clip.Samples)
        {
            peak = Math.Max(peak, Math.Abs(s));
        }
        Assert.InRange(peak, 0.3f, 1f);
    }
}
