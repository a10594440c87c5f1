using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Story;

/// <summary>Makes its empty point objects at the scene root when it starts; its start point and line are not read.</summary>
public class RopeLineRenderer : Behaviour
{
    public int pointsNum;
    public GameObject[] gameObjects = Array.Empty<GameObject>();
    public Transform? startPoint;
    public LineRenderer? line;

    protected override void Start()
    {
        gameObjects = new GameObject[Math.Max(0, pointsNum)];
        for (int i = 0; i < gameObjects.Length; i++)
        {
            gameObjects[i] = new GameObject();
        }
    }
}
