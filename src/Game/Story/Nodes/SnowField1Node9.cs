/*
 * Plays the throw as a single coroutine whose waits match the lengths of the tweens it starts: the
 * pose, the flight, then the explosion. If the bomb or a mark is missing the flight is skipped,
 * but the waits, the explosion and the story's end still come.
 */
using System.Collections;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>The child throws a bomb in an arc, and it explodes where it lands.</summary>
public class SnowField1Node9 : PerformanceNode
{
    public const float FlightTime = 2.5f;
    public const float RiseTime = 0.5f;

    public Transform? bombTrans;
    public Transform? bombTarget1;
    public Transform? bombTarget2;
    public float playerStartDelay;
    public GameObject? explodeParticleSystem;

    /// <summary>On (the shipped scene): the story ends once the explosion shows, since the node shows no card.</summary>
    public bool continueChain;

    protected override void Start()
    {
        base.Start();
        StartRoutine(BombRoutine());
    }

    private IEnumerator BombRoutine()
    {
        yield return Wait.Seconds(playerStartDelay);
        playerModel?.PlayInteract();
        yield return Wait.Seconds(1f);

        playerModel?.PlayIdle();
        if (bombTrans != null && bombTarget1 != null && bombTarget2 != null)
        {
            bombTrans.GameObject.SetActive(true);
            // One X tween spans the whole flight while two Y tweens take turns: 0.5 s up to
            // bombTarget1's height, then 2 s down to bombTarget2's. The fall's delay equals
            // RiseTime so that the two never drive Y together. Of bombTarget1 only the height is
            // used.
            Tween.MoveX(bombTrans, bombTarget2.Position.X, FlightTime).SetEase(Eases.Default);
            Tween.MoveY(bombTrans, bombTarget1.Position.Y, RiseTime).SetEase(Ease.OutSine);
            Tween.MoveY(bombTrans, bombTarget2.Position.Y, FlightTime - RiseTime).SetEase(Ease.InSine).SetDelay(RiseTime);
        }
        yield return Wait.Seconds(FlightTime);

        bombTrans?.GameObject.SetActive(false);
        // The explosion is shown where it already stands, so the scene has to place it at the
        // landing mark.
        explodeParticleSystem?.SetActive(true);
        if (continueChain)
        {
            levelManager?.EndStory();
        }
    }

    public override void CheckContent(List<string> problems)
    {
        SnowField1Story.Need(this, nameof(bombTrans), bombTrans, problems);
        SnowField1Story.Need(this, nameof(bombTarget1), bombTarget1, problems);
        SnowField1Story.Need(this, nameof(bombTarget2), bombTarget2, problems);
        SnowField1Story.Need(this, nameof(explodeParticleSystem), explodeParticleSystem, problems);
    }
}
