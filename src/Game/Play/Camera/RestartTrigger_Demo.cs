using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>Reloads a demo scene when the robot reaches it.</summary>
public class RestartTrigger_Demo : Behaviour, ITriggerListener
{
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.GameObject.CompareTag(LevelNames.PlayerTag))
        {
            return;
        }
        GameObject.SetActive(false);
        // Through the scene-change manager, so its clean-up runs as on every other scene change.
        App.Level.LoadLevel(SceneManager.ActiveScene.Name, 0f, LevelLoadType.Default, 0f);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }
}
