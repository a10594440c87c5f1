namespace RoboIslands.Game.Story;

/// <summary>The manager of story level 7; the story props of that level reach the manager through this type.</summary>
public class SnowField7LevelManager : BaseLevelManager
{
    protected override void Start() => base.Start();
}
