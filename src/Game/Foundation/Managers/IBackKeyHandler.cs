namespace RoboIslands.Game.Foundation;

/// <summary>
/// The scene's back-key stack (QuitApp implements it). A scene change destroys its object first, so the back key
/// does nothing while the scene changes.
/// </summary>
public interface IBackKeyHandler
{
}
