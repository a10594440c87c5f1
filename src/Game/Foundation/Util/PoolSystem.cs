using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

/// <summary>A small queue of reusable copies of a template; it grows whenever the copy at its head is still in use.</summary>
public class PoolSystem : Behaviour
{
    public const int StartCopies = 3;

    public Queue<GameObject> bulletQueue = new();
    public GameObject? bulletPrefab;

    protected override void Start()
    {
        bulletQueue = new Queue<GameObject>();
        for (int i = 0; i < StartCopies; i++)
        {
            GameObject? copy = MakeCopy();
            if (copy != null)
            {
                bulletQueue.Enqueue(copy);
            }
        }
    }

    /// <summary>A copy to use: the head one when it is inactive, else a new one; either way it goes to the tail. The caller activates and places it.</summary>
    public GameObject? Get()
    {
        GameObject? copy;
        if (bulletQueue.Count > 0 && Exists(bulletQueue.Peek()) && !bulletQueue.Peek().ActiveSelf)
        {
            copy = bulletQueue.Dequeue();
        }
        else
        {
            copy = MakeCopy();
        }
        if (copy != null)
        {
            bulletQueue.Enqueue(copy);
        }
        return copy;
    }

    // Under the template's parent, keeping the template's world placement and active state.
    private GameObject? MakeCopy() => bulletPrefab == null ? null : Instantiate(bulletPrefab, bulletPrefab.Transform.Parent, keepWorld: true);
}
