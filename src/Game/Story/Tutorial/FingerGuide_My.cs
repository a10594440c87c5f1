using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Story;

/// <summary>A tap finger that shows as soon as its object is first activated; its wait counts real time, so it plays in a paused game too.</summary>
public class FingerGuide_My : TapFingerGuide
{
    protected override void Start()
    {
        Transform.LocalScale = Vector3.Zero;
        Show();
    }

    public override IEnumerator PlayRoutine()
    {
        yield return Wait.RealSeconds(0.5f);
        PlayTweens();
    }
}
