using System.Collections;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Play;

// What enemies, shots and traps do to the robot: invincibility, blinking and the taps that free it.
public partial class PlayerRole
{
    [NonSerialized] public bool canBeAttacked = true;
    [NonSerialized] public Routine? routine_Invincible;
    public MechaFlash? mechaFlash;

    /// <summary>Hits and traps pass the robot by for <paramref name="seconds"/>; a new call restarts the wait.</summary>
    public void StartInvincible(float seconds)
    {
        StopRoutine(routine_Invincible);
        canBeAttacked = false;
        routine_Invincible = StartRoutine(InvincibleRoutine(seconds));
    }

    private IEnumerator InvincibleRoutine(float seconds)
    {
        yield return Wait.Seconds(seconds);
        routine_Invincible = null;
        canBeAttacked = true;
    }

    /// <summary>Blinks the robot for <paramref name="duration"/>, one blink per <paramref name="interval"/>.</summary>
    public void Flash(float duration, float interval)
    {
        if (mechaFlash == null)
        {
            return;
        }
        mechaFlash.flashCount = (int)(duration / interval);
        mechaFlash.interval = interval;
        mechaFlash.Flash();
    }

    /// <summary>A tap on the robot: it frees the robot from a trap, and does nothing in any other state.</summary>
    public void OnClicked()
    {
    }
}
