using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>The result animation of the settlement screen: the chosen robot's own two pictures in the result skeleton.</summary>
public class SettlementAnim : Behaviour
{
    public const string CustomSkinName = "custom skin";
    public const int LossResult = -1;

    /// <summary>The result animations key this event once for each star that pops in.</summary>
    public const string StarEvent = "star";
    public const string StarSound = "settle_star";

    public SkeletonAnimation? m_skeleton;
    public Material? m_sourceMaterial;
    public string m_slotName1 = string.Empty;
    public string m_slotName2 = string.Empty;
    [NonSerialized] public Sprite? m_sprite;
    [NonSerialized] public Sprite? m_sprite2;
    public string _key1 = string.Empty;
    public string _key2 = string.Empty;
    public string templateSkin = SkeletonData.DefaultSkinName;
    public string m_startAnim1 = string.Empty;
    public string m_loopAnim1 = string.Empty;
    public string m_startAnim2 = string.Empty;
    public string m_loopAnim2 = string.Empty;
    public string m_startAnim3 = string.Empty;
    public string m_loopAnim3 = string.Empty;
    public string m_looseAnim1 = string.Empty;
    public string m_looseAnimLoop = string.Empty;
    public Transform? m_driverTrans;
    public List<Transform> m_driverTransArray = new();

    private AnimationState? m_listenedState;

    /// <summary>Puts the two pictures into a skin of their own, copied from the template skin, and the driver at the skin's marker.</summary>
    public void SetRobotSprites(Sprite? picture1, Sprite? picture2, string skinName)
    {
        m_sprite = picture1;
        m_sprite2 = picture2;
        if (m_skeleton == null)
        {
            return;
        }
        m_skeleton.ShowRemappedSkin(CustomSkinName, templateSkin, m_sourceMaterial, (m_slotName1, _key1, picture1), (m_slotName2, _key2, picture2));
        SceneManager.UnloadUnusedAssets();
        foreach (Transform marker in m_driverTransArray)
        {
            if (marker != null && marker.GameObject.Name == skinName)
            {
                if (m_driverTrans != null)
                {
                    m_driverTrans.LocalPosition = marker.LocalPosition;
                }
                break;
            }
        }
    }

    /// <summary>Plays the result's start animation, then its loop, with the result's voices.</summary>
    public void PlayResult(int result)
    {
        (string start, string loop) = AnimationsOf(result);
        if (m_skeleton != null)
        {
            m_skeleton.Initialize();
            ListenForStars();
            if (m_skeleton.AnimationState is { } state)
            {
                state.SetAnimation(0, start, false);
                state.AddAnimation(0, loop, true);
            }
        }
        if (result == LossResult)
        {
            App.Audio.PlayAudio(AudioNames.GameLose, false, 1f, 1f, null, false);
            App.Audio.PlayAudio(AudioNames.PlayerFace2, false, 1f, 1f, null, false);
        }
        else
        {
            App.Audio.PlayAudio(AudioNames.RandomWinVoice(), false, 1f, 1f, null, false);
            App.Audio.PlayAudio(AudioNames.RandomLaughVoice(), false, 1f, 1f, null, false);
        }
    }

    /// <summary>The start and loop animations of a result: 3, 2, the loss, or the pair of 1 for any other value.</summary>
    public (string Start, string Loop) AnimationsOf(int result) => result switch
    {
        3 => (m_startAnim3, m_loopAnim3),
        2 => (m_startAnim2, m_loopAnim2),
        LossResult => (m_looseAnim1, m_looseAnimLoop),
        _ => (m_startAnim1, m_loopAnim1),
    };

    private void ListenForStars()
    {
        AnimationState? state = m_skeleton?.AnimationState;
        if (state == null || state == m_listenedState)
        {
            return;
        }
        m_listenedState = state;
        state.Event += OnSkeletonEvent;
    }

    private void OnSkeletonEvent(TrackEntry entry, SkeletonEvent e)
    {
        if (e.Name == StarEvent)
        {
            // One-shots: the stars come faster than one sound lasts.
            App.Audio.PlayMultAudio(StarSound);
        }
    }
}
