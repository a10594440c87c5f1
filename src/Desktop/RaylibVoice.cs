using Raylib_cs;
using RoboIslands.Engine.Audio;

namespace RoboIslands.Desktop;

/// <summary>One source's channel on the device: an alias of its clip's sound, and why it is held.</summary>
internal sealed class RaylibVoice
{
    public RaylibVoice(AudioClip clip, Sound alias)
    {
        Clip = clip;
        Alias = alias;
    }

    public AudioClip Clip { get; }

    public Sound Alias { get; }

    public bool Paused { get; set; }

    public float Pitch { get; set; } = 1f;
}
