namespace RoboIslands.Engine.Audio;

/// <summary>What a source asked of the backend.</summary>
public enum AudioCallKind
{
    Play,
    Pause,
    Resume,
    Stop,
    SetVolume,
    SetPitch,
    Release,
}
