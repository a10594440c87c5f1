namespace RoboIslands.Engine.Audio;

/// <summary>One call a <see cref="RecordingAudioBackend"/> received; the clip name is set for plays only.</summary>
public readonly record struct AudioCall(AudioCallKind Kind, int Voice, string? ClipName = null, float Volume = 0f, float Pitch = 0f);
