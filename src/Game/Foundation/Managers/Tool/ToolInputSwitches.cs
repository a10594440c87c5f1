using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Game.Foundation;

/// <summary>The tool manager's switches: gesture input, GUI input, an object's colliders and every audio source's mute.</summary>
public sealed class ToolInputSwitches
{
    private readonly ToolDelayedCalls m_calls;

    public ToolInputSwitches(ToolDelayedCalls calls) => m_calls = calls;

    /// <summary>With true, switches the gesture input off when it is on; false does nothing.</summary>
    public void DisableGestures(bool flag)
    {
        if (!flag)
        {
            return;
        }
        GestureInput? gestures = Finder.FindFirst<GestureInput>(includeInactive: true);
        if (gestures != null && gestures.Enabled)
        {
            gestures.Enabled = false;
        }
    }

    /// <summary>With true, switches the gesture input on again when it is off; false does nothing.</summary>
    public void EnableGestures(bool flag)
    {
        if (!flag)
        {
            return;
        }
        GestureInput? gestures = Finder.FindFirst<GestureInput>(includeInactive: true);
        if (gestures != null && !gestures.Enabled)
        {
            gestures.Enabled = true;
        }
    }

    /// <summary>Switches touch and mouse off on every event camera, and on again after the seconds of real time.</summary>
    public void BlockUIInput(float seconds)
    {
        MyUtility.DisableUIInput();
        m_calls.DelayCall(seconds, UnblockUIInput, realtime: true);
    }

    /// <summary>Switches touch and mouse on for every event camera there is now, also those added meanwhile.</summary>
    public void UnblockUIInput() => MyUtility.EnableUIInput();

    /// <summary>Turns off the 2D colliders under the object (on active objects) for 0.1 s of real time.</summary>
    public void BlockColliders(GameObject? go)
    {
        if (!EngineObject.Exists(go))
        {
            return;
        }
        List<Collider2D> colliders = go!.GetAllInChildren<Collider2D>(activeOnly: true);
        App.Log("colliders.Length : " + colliders.Count);
        foreach (Collider2D collider in colliders)
        {
            collider.Enabled = false;
        }
        App.Tool.DelayCall(0.1f, () =>
        {
            foreach (Collider2D collider in colliders)
            {
                if (EngineObject.Exists(collider))
                {
                    collider.Enabled = true;
                }
            }
        }, realtime: true);
    }

    /// <summary>Sets the mute switch of every audio source on an active object, past the audio manager's tables.</summary>
    public void MuteAllAudio(bool mute)
    {
        foreach (AudioSource source in Finder.FindAll<AudioSource>())
        {
            source.Mute = mute;
        }
    }
}
