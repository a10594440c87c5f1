using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>A stack of wooden crates as an enemy: when it dies, every crate bursts and the stack is gone.</summary>
public class Enemy_WoodCase : Enemy_Base
{
    public List<WoodCase> woodCases = new();

    protected override void Start()
    {
        base.Start();
        additiveDestroyAction += BreakAll;
    }

    private void BreakAll()
    {
        for (int i = 0; i < woodCases.Count; i++)
        {
            woodCases[i]?.Break();
        }
        FirstGenContact.PlaySound(AudioNames.RandomHitPaper());
        GameObject.SetActive(false);
    }
}
