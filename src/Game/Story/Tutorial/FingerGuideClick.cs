using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Story;

/// <summary>A tap finger placed in a level: it shows itself 1 s after the scene starts and plays once.</summary>
public class FingerGuideClick : TapFingerGuide
{
    protected override void Start()
    {
        Transform.LocalScale = Vector3.Zero;
        Invoke(Show, 1f);
    }

    public override IEnumerator PlayRoutine()
    {
        yield return Wait.Seconds(0.5f);
        PlayTweens();
    }
}
