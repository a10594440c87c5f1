namespace RoboIslands.Game.Story;

/// <summary>The steps of the first-level tutorial.</summary>
public enum TeachingState
{
    none = 0,
    state1_start = 10,
    state1_canClick = 15,
    state2_start = 20,
    state2_canClick = 25,
    end = 30,
}
