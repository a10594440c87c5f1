using System.Collections;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

// The level music: the three ordinary tracks in shuffled rounds, or the boss music.
public partial class LevelManagerLoadLevel
{
    public const string BgmObjectName = "BGM";
    public const float BgmStopFadeSeconds = 0.5f;

    /// <summary>Starts the level music on a new "BGM" object at the world origin.</summary>
    public void PlayBgm()
    {
        m_goBgm = new GameObject(BgmObjectName);
        if (m_isBossLevel)
        {
            m_bgmSource = App.Audio.PlayOnObject(m_goBgm, AudioNames.BgmBattle, true);
            return;
        }
        m_bgmSource = App.Audio.PlayOnObject(m_goBgm, NextBgmName(), true);
        if (m_bgmSource != null)
        {
            m_bgmRoutine = StartRoutine(BgmPlaylist());
        }
    }

    /// <summary>The next ordinary level music: each once per round, in a random order.</summary>
    public string NextBgmName()
    {
        m_bgmBag ??= new List<string>();
        if (m_bgmBag.Count == 0)
        {
            m_bgmBag.AddRange(AudioNames.BgmGame);
        }
        int at = RandomSource.Range(0, m_bgmBag.Count);
        string name = m_bgmBag[at];
        m_bgmBag.RemoveAt(at);
        return name;
    }

    private IEnumerator BgmPlaylist()
    {
        while (m_bgmSource != null && Exists(m_bgmSource) && m_bgmSource.Clip != null)
        {
            yield return Wait.Seconds(m_bgmSource.Clip.Length);
            AudioClip? clip = LoadAudioClip(NextBgmName());
            if (clip == null || !Exists(m_bgmSource))
            {
                break;
            }
            m_bgmSource.Clip = clip;
            m_bgmSource.Play();
        }
        m_bgmRoutine = null;
    }

    /// <summary>The clip of the name, or null with a warning.</summary>
    public AudioClip? LoadAudioClip(string name) => MgrAudio.LoadClip(name);

    /// <summary>Stops the music and the playlist, and mutes the level's other sounds, for the way out.</summary>
    public void StopBgm(float delay)
    {
        if (m_bgmSource != null && Exists(m_bgmSource))
        {
            m_bgmSource.Stop();
            Tween.Kill(m_bgmSource);
            m_bgmSource.Volume = 1f;
            VolumeTween(m_bgmSource, 0f, BgmStopFadeSeconds).SetEase(Ease.Linear).SetDelay(delay).SetUpdate(TweenUpdate.Normal, ignoreTimeScale: true);
        }
        if (m_bgmRoutine != null)
        {
            StopRoutine(m_bgmRoutine);
            m_bgmRoutine = null;
        }
        App.Audio.MuteAll(true, false, false);
    }

    /// <summary>Fades the music out over the duration in real time (the settlement screen).</summary>
    public void FadeOutBgm(float duration) => FadeBgm(0f, duration);

    /// <summary>Fades the music back in over the duration in real time.</summary>
    public void FadeInBgm(float duration) => FadeBgm(1f, duration);

    private static TweenHandle VolumeTween(AudioSource source, float volume, float duration) =>
        Tween.To(source, () => source.Volume, v => source.Volume = v, volume, duration);

    private void FadeBgm(float volume, float duration)
    {
        if (m_bgmSource == null || !Exists(m_bgmSource))
        {
            return;
        }
        Tween.Kill(m_bgmSource);
        VolumeTween(m_bgmSource, volume, duration).SetEase(Ease.Linear).SetUpdate(TweenUpdate.Normal, ignoreTimeScale: true);
    }
}
