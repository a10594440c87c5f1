/*
 * Plays the logo animation with its sound and loads the title once. The animation's Complete event
 * and a click both lead to LeaveLogo, where m_hasChangeLevel lets only the first one through. That
 * flag starts true, so both are ignored until UnlockRoutine clears it.
 */
using System.Collections;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>The game's logo scene: the logo animation with its intro sound, left for "title" by a tap (after 0.3 s) or when the animation ends.</summary>
public class LogoManager : Behaviour
{
    public const string LogoAnimation = "zt";

    public SkeletonAnimation? m_skeletonAnim;
    public bool m_hasChangeLevel = true;
    public AudioSource? m_audio;

    protected override void Start()
    {
        m_audio = App.Audio.PlayAudio("amn_intro", false, 1f, 1f, null, false);
        if (m_skeletonAnim != null)
        {
            m_skeletonAnim.GameObject.SetActive(true);
            TrackEntry? entry = m_skeletonAnim.AnimationState?.SetAnimation(0, LogoAnimation, false);
            if (entry != null)
            {
                // The track does not loop, so a completion inside the first 0.3 s is dropped and
                // only a tap can then leave.
                entry.Complete += _ => LeaveLogo();
            }
        }
        EventListener.Get(GameObject).onClick += _ => LeaveLogo();
        StartRoutine(UnlockRoutine());
    }

    public IEnumerator UnlockRoutine()
    {
        yield return Wait.Seconds(0.3f);
        m_hasChangeLevel = false;
    }

    public void LeaveLogo()
    {
        if (m_hasChangeLevel)
        {
            return;
        }
        // Set before the load, so a tap just after the animation's end cannot start a second one.
        m_hasChangeLevel = true;
        MusicFade.Out(m_audio);
        App.Level.LoadLevel("title", 0f, LevelLoadType.StreamFadeAsync, 0f, true, true);
    }
}
