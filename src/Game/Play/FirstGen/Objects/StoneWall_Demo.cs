using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Game.Play;

/// <summary>A wall of stones held in the air: the robot (or its shot) coming near lets them all fall.</summary>
public class StoneWall_Demo : Behaviour, ITriggerListener
{
    public List<GameObject> stones = new();

    public void OnTriggerEnter2D(Collider2D other)
    {
        GameObject go = other.GameObject;
        if (!go.CompareTag(LevelNames.PlayerBulletTag) && !go.CompareTag(LevelNames.PlayerTag))
        {
            return;
        }
        GameObject.SetActive(false);
        for (int i = 0; i < stones.Count; i++)
        {
            if (stones[i] != null && stones[i].Get<Rigidbody2D>() is { } body)
            {
                body.Simulated = true;
            }
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }
}
