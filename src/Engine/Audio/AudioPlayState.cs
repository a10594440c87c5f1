/*
 * Lets AudioSource.Play tell resuming from restarting; Stopped, the zero value, is the initial
 * state.
 */
namespace RoboIslands.Engine.Audio;

internal enum AudioPlayState
{
    Stopped,
    Playing,
    Paused,
}
