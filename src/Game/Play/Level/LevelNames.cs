namespace RoboIslands.Game.Play;

/// <summary>The tags and layer names of a level, written once here for the code that tests them.</summary>
public static class LevelNames
{
    public const string PlayerTag = "Player";
    public const string GroundTag = "Ground";
    public const string PlatformTag = "Platform";
    public const string EnemyTag = "Enemy";
    public const string CameraStartTag = "CameraStart";
    public const string CameraEndTag = "CameraEnd";
    public const string LevelManagerTag = "LevelManager";
    public const string CoinTag = "Coin";
    public const string PlayerBulletTag = "PlayerBullet";

    /// <summary>The tag of an object that no tag test picks up.</summary>
    public const string UntaggedTag = "Untagged";

    public const string GroundLayer = "Ground";
    public const string EnemyLayer = "Enemy";
    public const string ButtonLayer = "Button";

    /// <summary>The pick areas of the editor's pieces: they meet no layer, so they never stop a body.</summary>
    public const string PropLayer = "Prop";

    /// <summary>The traps on the robot: they take taps and touch nothing.</summary>
    public const string TrapLayer = "Trap";

    /// <summary>Objects knocked out of play: they meet the ground and nothing else.</summary>
    public const string OnlyWithGroundLayer = "OnlyWithGround";

    /// <summary>Spent stones and crate pieces of the first-generation levels: they land on the ground and touch nothing else.</summary>
    public const string DestroyedLayer = "Destroyed";
}
