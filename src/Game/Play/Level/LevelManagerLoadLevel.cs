namespace RoboIslands.Game.Play;

/// <summary>The level driver of the ordinary and boss levels: loads, starts, runs and ends a level.</summary>
public class LevelManagerLoadLevel : LevelManagerNew_Base
{
    public LevelState m_levelState = LevelState.none;

    /// <summary>The robot reached the level's end object.</summary>
    public void OnPlayerReachEnd()
    {
    }

    public readonly List<Action<PlayerRoleNew>> OnRoleChanged = new();
    public readonly List<Action> OnLevelEnd = new();
    public readonly List<Action> OnLevelExit = new();

    public void AddRoleChangedListener(Action<PlayerRoleNew> listener) => OnRoleChanged.Add(listener);

    public void RemoveRoleChangedListener(Action<PlayerRoleNew> listener) => OnRoleChanged.Remove(listener);

    public void AddLevelEndListener(Action listener) => OnLevelEnd.Add(listener);

    public void RemoveLevelEndListener(Action listener) => OnLevelEnd.Remove(listener);

    public void AddLevelExitListener(Action listener) => OnLevelExit.Add(listener);

    public void RemoveLevelExitListener(Action listener) => OnLevelExit.Remove(listener);

    /// <summary>The tap after a lost level: the same level again.</summary>
    public void ReplayLevel()
    {
    }

    /// <summary>The tap after a won level: on to the next one.</summary>
    public void GoToNextLevel()
    {
    }
}
