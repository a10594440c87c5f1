using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// Plays, loops and stops sounds by clip name when the object's animations raise events of these names; the
/// "IfVisible" ones only while the object's sprite is on screen.
/// </summary>
public class AE_Audio : Behaviour
{
    public SpriteRenderer? m_spriteRenderer;

    protected override void Awake()
    {
        AnimationEvents events = GameObject.AnimationEvents;
        events.On(nameof(PlayAudio), this, PlayAudio);
        events.On(nameof(PlayMultAudio), this, PlayMultAudio);
        events.On(nameof(PlayAudioIfVisible), this, PlayAudioIfVisible);
        events.On(nameof(PlayMultAudioIfVisible), this, PlayMultAudioIfVisible);
        events.On(nameof(StopAudio), this, StopAudio);
        events.On(nameof(PlayAudioLoop), this, PlayAudioLoop);
        events.On(nameof(PlayRandomMultAudioIfVisible), this, PlayRandomMultAudioIfVisible);
    }

    protected override void Start() => m_spriteRenderer = Get<SpriteRenderer>();

    public void PlayAudio(string name) => App.Audio.PlayAudio(name, false, 1f, 1f, null, false);

    public void PlayMultAudio(string name) => App.Audio.PlayMultAudio(name, 1f, 1f, false);

    public void PlayAudioIfVisible(string name)
    {
        if (IsVisible)
        {
            PlayAudio(name);
        }
    }

    public void PlayMultAudioIfVisible(string name)
    {
        if (IsVisible)
        {
            PlayMultAudio(name);
        }
    }

    public void StopAudio(string name) => App.Audio.Stop(name);

    public void PlayAudioLoop(string name) => App.Audio.PlayAudio(name, true, 1f, 1f, null, false);

    /// <summary>One of the space-separated names, drawn uniformly; empty pieces between double spaces count too.</summary>
    public void PlayRandomMultAudioIfVisible(string names)
    {
        if (!IsVisible)
        {
            return;
        }
        string[] pieces = names.Split(' ');
        PlayMultAudio(pieces[RandomSource.Range(0, pieces.Length)]);
    }

    private bool IsVisible => m_spriteRenderer != null && m_spriteRenderer.IsVisible;
}
