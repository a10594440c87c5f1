/*
 * Plays a story beat whose later steps are set off by events. Start starts PlayerRoutine, which
 * starts BoxRoutine once the wave is sent; the end of the box's opening animation calls ThrowBomb,
 * the end of the bomb's fall calls OnBombLanded, and that starts SecondWalkRoutine, which shows
 * the question. A break in this line, such as a missing boxSkeleton, bomb or target, means the
 * question never comes. The fade is a side branch: without hideSprite or the slot the story still
 * runs to its end.
 */
using System.Collections;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>
/// The child walks, scans and sends the wave; a box opens and throws a bomb in an arc while part of its picture
/// fades; the bomb lands and vanishes, the child cheers, walks on, and the card comes.
/// </summary>
public class SnowField1Node7 : PerformanceNode, ISnowField1WaveNode
{
    public const string FadeSlotName = "yan_mu_dan";
    /// <summary>
    /// This node's own pause before the card; it hides nothing shared, as the constant of that name
    /// in SnowField1Story is reached through its class.
    /// </summary>
    public const float CardBeat = 0.5f;

    public bool isTest;
    public Transform? playerStartTrans;
    public float playerStartDelay;
    public float playerInteractionDelay;
    public float playerMoveSpeed = 2f;
    public MoveStructure[] playerMoveStructures1 = Array.Empty<MoveStructure>();
    public MoveStructure[] playerMoveStructures2 = Array.Empty<MoveStructure>();
    public GameObject? elecWave;
    public float otherDelay;
    public SkeletonAnimation? boxSkeleton;
    private Slot? fadeSlot;
    public Transform? bombTrans;
    public Transform? bombTarget1;
    public Transform? bombTarget2;
    public float moveDuration1;
    public float moveDuration2;
    public SpriteRenderer? hideSprite;
    public float playerDelay2;

    public GameObject? ElecWave => elecWave;

    public Slot? FadeSlot => fadeSlot;

    protected override void Start()
    {
        base.Start();
        if (isTest)
        {
            PlaceForTest(playerStartTrans, movePlayer: true, detachFollow: false, null, setsCameraFollow: false);
        }
        // Looked up once, before any routine can need it; it stays null when the skeleton or the
        // slot is missing, and CopySlotColor then does nothing.
        fadeSlot = boxSkeleton?.Skeleton?.FindSlot(FadeSlotName);
        StartRoutine(PlayerRoutine());
    }

    private IEnumerator PlayerRoutine()
    {
        yield return Wait.Seconds(playerStartDelay);
        yield return Wait.Seconds(SnowField1Story.Walk(playerModel, playerMoveStructures1, playerMoveSpeed));

        // Both in one frame: the interaction is what shows.
        playerModel?.PlayIdle();
        SnowField1Story.Scan(playerModel);
        yield return Wait.Seconds(1f);

        SnowField1Story.SendWave(elecWave);
        StartRoutine(BoxRoutine());
        playerModel?.PlayIdle();
        // The radar closes playerInteractionDelay after the scan, one second of which is already
        // gone: 3 leaves 2 here. The box runs on its own clock meanwhile.
        yield return Wait.Seconds(playerInteractionDelay - 1f);

        playerModel?.CloseRadar();
    }

    private IEnumerator BoxRoutine()
    {
        yield return Wait.Seconds(otherDelay);
        TrackEntry? open = SnowField1Story.Once(boxSkeleton, SnowField1Story.Open);
        if (open != null)
        {
            open.Complete += OnBoxOpened;
        }
    }

    private void OnBoxOpened(TrackEntry entry)
    {
        // Unhooks itself so that this entry can throw the bomb just once.
        entry.Complete -= OnBoxOpened;
        ThrowBomb();
    }

    /// <summary>Linear across, eased up and eased down; the box's part fades out over the fall's second half and on.</summary>
    private void ThrowBomb()
    {
        if (bombTrans == null || bombTarget1 == null || bombTarget2 == null)
        {
            return;
        }
        float d1 = moveDuration1;
        float d2 = moveDuration2;
        // The arc is one X tween over two Y tweens. With d1 = 0.4 and d2 = 0.6, X runs for 1 s
        // while Y rises until 0.4 and falls until 1. Of bombTarget1 the height alone is used.
        Tween.MoveX(bombTrans, bombTarget2.Position.X, d1 + d2).SetEase(Ease.Linear);
        Tween.MoveY(bombTrans, bombTarget1.Position.Y, d1).SetEase(Ease.OutSine);
        if (hideSprite != null)
        {
            // The sprite serves as the carrier of the colour, copied to the slot on each update.
            // With the same numbers the fade starts at 0.7 s and ends at 1.3, 0.3 s after the
            // landing. Its goal is transparent black, so the colour darkens as it fades.
            Tween.Color(hideSprite, new Color(0f, 0f, 0f, 0f), d2).SetEase(Ease.Linear).SetDelay(d1 + 0.5f * d2).OnUpdate(CopySlotColor);
        }
        // Delayed by d1 so that the two tweens of Y don't overlap; it ends together with the X
        // tween, which is why the landing hangs on it.
        Tween.MoveY(bombTrans, bombTarget2.Position.Y, d2).SetEase(Ease.InSine).SetDelay(d1).OnComplete(OnBombLanded);
    }

    private void CopySlotColor()
    {
        if (fadeSlot != null && hideSprite != null)
        {
            fadeSlot.Color = hideSprite.Color;
        }
    }

    private void OnBombLanded()
    {
        // Switches off the bomb's object, not the sprite, so the fade can run on after the
        // landing.
        bombTrans?.GameObject.SetActive(false);
        playerModel?.PlayHappy();
        StartRoutine(SecondWalkRoutine());
    }

    private IEnumerator SecondWalkRoutine()
    {
        // Leaves time for the cheer before the walk starts.
        yield return Wait.Seconds(playerDelay2);
        yield return Wait.Seconds(SnowField1Story.Walk(playerModel, playerMoveStructures2, playerMoveSpeed));

        playerModel?.PlayIdle();
        yield return Wait.Seconds(CardBeat);

        levelManager?.ShowQuestion(GameObject);
    }

    public override void CheckContent(List<string> problems)
    {
        SnowField1Story.Walk(this, nameof(playerMoveStructures1), playerMoveStructures1, problems);
        SnowField1Story.Walk(this, nameof(playerMoveStructures2), playerMoveStructures2, problems);
        SnowField1Story.Wave(this, problems);
        SnowField1Story.Skeleton(this, nameof(boxSkeleton), boxSkeleton, problems, SnowField1Story.Open);
        SkeletonData? box = boxSkeleton?.SkeletonData;
        // The slot is checked in the skeleton's data, and this rule is passed over when there is
        // none.
        if (box != null)
        {
            SnowField1Story.Rule(this, box.FindSlot(FadeSlotName) != null, "a boxSkeleton without the slot \"" + FadeSlotName + "\"", problems);
        }
        SnowField1Story.Need(this, nameof(bombTrans), bombTrans, problems);
        SnowField1Story.Need(this, nameof(bombTarget1), bombTarget1, problems);
        SnowField1Story.Need(this, nameof(bombTarget2), bombTarget2, problems);
        SnowField1Story.Need(this, nameof(hideSprite), hideSprite, problems);
    }
}
