using RoboIslands.Content;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.Audio;

/// <summary>A host with the real content, the audio manager, and silent clips of known lengths.</summary>
public abstract class AudioTestBase
{
    protected const float Frame = 1f / 60f;

    protected readonly Host m_host = new();
    protected readonly MgrAudio m_audio;

    protected AudioTestBase()
    {
        GameContent.RegisterAll();
        Resources.Register("Audios/beep", () => AudioClip.Silent("beep", 0.5f));
        Resources.Register("Audios/tone", () => AudioClip.Silent("tone", 1f));
        Resources.Register("Audios/song", () => AudioClip.Silent("song", 4f));
        Resources.Register("BundleAudios/beep", () => AudioClip.Silent("beep", 0.5f));
        Resources.Register("Audios/not_a_clip", () => "a text, not a sound");
        m_audio = App.Audio;
        // A release build switches logging off at start-up; the tests read the log.
        Log.Enabled = true;
        m_host.Log.Clear();
    }

    protected bool Warned(string name) =>
        m_host.Log.Entries.Any(e => e.Kind == LogKind.Warning && e.Text == "There is no this audio clip : " + name);
}
