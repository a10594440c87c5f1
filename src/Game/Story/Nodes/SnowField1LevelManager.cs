namespace RoboIslands.Game.Story;

/// <summary>The manager of story level 1.</summary>
public class SnowField1LevelManager : BaseLevelManager
{
    protected override void Start() => base.Start();
}
