using System.Collections;
using System.Net;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// Plays every sound of the game by clip name. Each sound is a source on an object the manager makes (or on one the
/// caller gives); the sources it must find again are kept in one table, keyed by their kind and name, in insertion order.
/// </summary>
public class MgrAudio : Behaviour
{
    private const string MissingClip = "There is no this audio clip : ";

    public static GameObject? AudioRoot;
    public static GameObject? MultAudioRoot;

    private bool _Ducked;

    /// <summary>The factor volumes are multiplied by while ducking is on.</summary>
    public float VolumeRatio = 0.25f;

    /// <summary>The named, object, sequence, bundle and persistent sounds, by kind and name.</summary>
    public AudioSourceTable Sources { get; } = new();

    public Dictionary<string, AudioClip> BundleClips = new();

    public bool IsDucked => _Ducked;

    /// <summary>The name of the bundle that holds a clip: the name form-encoded, every "%" removed.</summary>
    public static string BundleNameOf(string clipName) => WebUtility.UrlEncode(clipName).Replace("%", string.Empty);

    protected override void Awake()
    {
        // The roots are static: a new run (a new App) must not find the last run's objects.
        AudioRoot = null;
        MultAudioRoot = null;
    }

    // ----- named sounds -----

    /// <summary>At most one source per name: a name already playing is left alone, a stopped or paused one plays again.</summary>
    public AudioSource? PlayAudio(string name, bool loop, float volume, float pitch, Action<AudioSource>? onStart, bool ignoreDuck)
    {
        if (Sources.TryGet(AudioGroups.Named, name, out AudioSource? existing))
        {
            if (!Exists(existing))
            {
                Sources.Remove(AudioGroups.Named, name);
                return PlayAudio(name, loop, volume, pitch, onStart, ignoreDuck);
            }
            if (!existing.IsPlaying)
            {
                existing.Play();
            }
            onStart?.Invoke(existing);
            return existing;
        }
        AudioClip? clip = LoadClip(name);
        if (clip == null)
        {
            return null;
        }
        AudioSource source = CreateSource("Audio:" + name, EnsureRoot(ref AudioRoot, "Audio Root"));
        Sources.Add(AudioGroups.Named, name, source);
        SetUp(source, clip, loop, _Ducked && !ignoreDuck ? volume * VolumeRatio : volume, pitch);
        if (!loop)
        {
            GameObject go = source.GameObject;
            App.Tool.DelayCall(clip.Length, () =>
            {
                if (Exists(go))
                {
                    ScheduleRelease(name, 0f, false);
                }
            });
        }
        onStart?.Invoke(source);
        return source;
    }

    public AudioSource? PlayAudio(string name, float volume) => PlayAudio(name, false, volume, 1f, null, false);

    public AudioSource? PlayAudio(string name, float volume, bool ignoreDuck) => PlayAudio(name, false, volume, 1f, null, ignoreDuck);

    public AudioSource? PlayAudioSimple(string name, bool loop, float volume, bool ignoreDuck) =>
        PlayAudio(name, loop, volume, 1f, null, ignoreDuck);

    /// <summary>One name drawn uniformly: looping as a named sound, else as a one-shot.</summary>
    public AudioSource? PlayRandomAudio(string[] names, bool loop)
    {
        string name = names[RandomSource.Range(0, names.Length)];
        return loop ? PlayAudio(name, true, 1f, 1f, null, false) : PlayMultAudio(name, 1f, 1f, false);
    }

    // ----- one-shots -----

    /// <summary>A new object per call, destroyed after the clip's length (real time when asked, else scaled).</summary>
    public AudioSource? PlayMultAudio(string name, float volume = 1f, float pitch = 1f, bool realTime = false)
    {
        AudioClip? clip = LoadClip(name);
        if (clip == null)
        {
            return null;
        }
        GameObject parent = realTime ? EnsureRoot(ref AudioRoot, "Audio Root") : EnsureRoot(ref MultAudioRoot, "MultAudio Root");
        AudioSource source = CreateSource("MultAudio:" + name, parent);
        SetUp(source, clip, false, _Ducked && !realTime ? volume * VolumeRatio : volume, pitch);
        GameObject go = source.GameObject;
        App.Tool.DelayCall(clip.Length, () => DestroyLogged(go), realTime);
        return source;
    }

    public AudioSource? PlayUiAudio(string name, bool realTime, float volume = 1f, float pitch = 1f) =>
        PlayMultAudio(name, volume, pitch, realTime);

    // ----- object sounds -----

    /// <summary>Plays on the object's own source (added when missing), from the start; never ducked.</summary>
    public AudioSource? PlayOnObject(GameObject obj, string name, bool loop, float volume = 1f, float pitch = 1f)
    {
        AudioClip? clip = LoadClip(name);
        if (clip == null)
        {
            return null;
        }
        AudioSource source = obj.Get<AudioSource>() ?? obj.Add<AudioSource>();
        string key = obj.Name;
        if (!Sources.Contains(AudioGroups.Objects, key))
        {
            Sources.Add(AudioGroups.Objects, key, source);
        }
        SetUp(source, clip, loop, volume, pitch);
        if (!loop)
        {
            App.Tool.DelayCall(clip.Length, () =>
            {
                if (Exists(source))
                {
                    Sources.Remove(AudioGroups.Objects, key);
                }
            });
        }
        return source;
    }

    public AudioSource? PlayRandomOnObject(GameObject obj, string[] names, bool loop) =>
        PlayOnObject(obj, names[RandomSource.Range(0, names.Length)], loop, 1f, 1f);

    // ----- sequences -----

    /// <summary>
    /// Plays the names one after another on one source, each followed by its gap; a missing gap counts as none. A live
    /// sequence of the key is not restarted.
    /// </summary>
    public AudioSource? PlayJointAudio(string key, string[] names, float[]? gaps, Action<AudioSource>? onStart, float volume = 1f, float pitch = 1f)
    {
        if (Sources.TryGet(AudioGroups.Joint, key, out AudioSource? existing))
        {
            if (Exists(existing))
            {
                return null;
            }
            Sources.Remove(AudioGroups.Joint, key);
        }
        AudioSource source = CreateSource("JointAudio:" + key, EnsureRoot(ref AudioRoot, "Audio Root"));
        Sources.Add(AudioGroups.Joint, key, source);
        source.Volume = _Ducked ? volume * VolumeRatio : volume;
        source.Pitch = pitch;
        source.PlayOnAwake = false;
        source.Play();
        StartRoutine(JointRoutine(source, names, gaps));
        onStart?.Invoke(source);
        return source;
    }

    public void StopJointAudio(string key)
    {
        if (Sources.TryGet(AudioGroups.Joint, key, out AudioSource? source))
        {
            DestroySound(source, "JointAudio:");
        }
        Sources.Remove(AudioGroups.Joint, key);
    }

    // ----- bundle sounds -----

    /// <summary>A sound from the bundle audio; it starts at a later frame, so nothing is returned.</summary>
    public void PlayBundleAudio(string name, Action<AudioSource>? onStart, bool loop, float volume)
    {
        if (loop && Sources.Live(AudioGroups.Bundle, name) is { IsPlaying: true })
        {
            return;
        }
        if (App.Instance._AssetType == AssetType.Bundle)
        {
            // The clip's own bundle, loaded asynchronously and unloaded again; a missing one plays nothing.
            StartRoutine(App.Bundle.LoadAssetAsync<AudioClip>(BundleNameOf(name), name, clip => PlayLoadedClip(clip, onStart, name, loop, volume), unloadAfter: true));
            return;
        }
        object? loaded = App.Resource.Load("BundleAudios/" + name, ResourceRoot.Root);
        App.Tool.DelayCall(0.1f, () => PlayLoadedClip(loaded as AudioClip, onStart, name, loop, volume), true);
    }

    public void PlayBundleAudio(string name, bool loop, float volume) => PlayBundleAudio(name, null, loop, volume);

    public void PlayBundleAudio(string name, float volume) => PlayBundleAudio(name, null, false, volume);

    public void PlayBundleAudio(string name) => PlayBundleAudio(name, null, false, 1f);

    public void PlayRandomBundleAudio(string[] names, Action<AudioSource>? onStart, bool loop) =>
        PlayBundleAudio(names[RandomSource.Range(0, names.Length)], onStart, loop, 1f);

    /// <summary>Plays an already loaded bundle clip under its name; the last step of a bundle sound.</summary>
    public AudioSource? PlayLoadedClip(AudioClip? clip, Action<AudioSource>? onStart, string name, bool loop, float volume)
    {
        if (Sources.TryGet(AudioGroups.Bundle, name, out AudioSource? existing))
        {
            if (!Exists(existing))
            {
                Sources.Remove(AudioGroups.Bundle, name);
                return PlayLoadedClip(clip, onStart, name, loop, volume);
            }
            if (!existing.IsPlaying)
            {
                existing.Play();
            }
            onStart?.Invoke(existing);
            return existing;
        }
        if (clip == null)
        {
            App.LogWarning(MissingClip + name);
            return null;
        }
        BundleClips[name] = clip;
        AudioSource source = CreateSource("Audio:" + name, EnsureRoot(ref AudioRoot, "Audio Root"));
        Sources.Add(AudioGroups.Bundle, name, source);
        SetUp(source, clip, loop, _Ducked ? volume * VolumeRatio : volume, 1f);
        if (!loop)
        {
            ScheduleRelease(name, clip.Length, false);
        }
        onStart?.Invoke(source);
        return source;
    }

    // ----- persistent sounds -----

    /// <summary>As a named sound, on an object of its own that survives scene loads.</summary>
    public AudioSource? PlayPersistentAudio(string name, bool loop, float volume, float pitch)
    {
        if (Sources.TryGet(AudioGroups.Persistent, name, out AudioSource? existing))
        {
            if (!Exists(existing))
            {
                Sources.Remove(AudioGroups.Persistent, name);
                return PlayPersistentAudio(name, loop, volume, pitch);
            }
            if (!existing.IsPlaying)
            {
                existing.Play();
            }
            return existing;
        }
        AudioClip? clip = LoadClip(name);
        if (clip == null)
        {
            return null;
        }
        var go = new GameObject("Audio:" + name);
        KeepAcrossScenes(go);
        AudioSource source = go.Add<AudioSource>();
        Sources.Add(AudioGroups.Persistent, name, source);
        SetUp(source, clip, loop, _Ducked ? volume * VolumeRatio : volume, pitch);
        if (!loop)
        {
            ScheduleRelease(name, clip.Length, true);
        }
        return source;
    }

    // ----- release -----

    /// <summary>Releases the sound after the delay, in real time when the game runs at any speed but normal.</summary>
    public void ScheduleRelease(string name, float seconds, bool persistent) =>
        App.Tool.DelayCall(seconds, () => Release(name, persistent), Time.TimeScale != 1f);

    private void Release(string name, bool persistent)
    {
        if (persistent)
        {
            ReleaseFrom(AudioGroups.Persistent, name);
            return;
        }
        ReleaseFrom(AudioGroups.Named, name);
        if (ReleaseFrom(AudioGroups.Bundle, name))
        {
            BundleClips.Remove(name);
            SceneManager.UnloadUnusedAssets();
            GC.Collect();
        }
    }

    private bool ReleaseFrom(AudioGroups group, string name)
    {
        if (!Sources.TryGet(group, name, out AudioSource? source))
        {
            return false;
        }
        DestroySound(source, "Audio:");
        Sources.Remove(group, name);
        return true;
    }

    // ----- queries and single sounds -----

    /// <summary>The named source, else the bundle one, else the persistent one; null for none (or a destroyed one).</summary>
    public AudioSource? GetAudio(string name) =>
        Sources.Live(AudioGroups.Named, name) ?? Sources.Live(AudioGroups.Bundle, name) ?? Sources.Live(AudioGroups.Persistent, name);

    /// <summary>Whether the named source plays, else the persistent one, else the bundle one.</summary>
    public bool IsPlaying(string name)
    {
        AudioSource? source = Sources.Live(AudioGroups.Named, name) ?? Sources.Live(AudioGroups.Persistent, name) ?? Sources.Live(AudioGroups.Bundle, name);
        return source != null && source.IsPlaying;
    }

    /// <summary>Stops the named and the bundle source of the name; both stay registered.</summary>
    public void Stop(string name)
    {
        Sources.Live(AudioGroups.Named, name)?.Stop();
        Sources.Live(AudioGroups.Bundle, name)?.Stop();
    }

    public void Pause(string name) => Sources.Live(AudioGroups.Named, name)?.Pause();

    public AudioSource? GetSourceOnObject(GameObject obj) => Sources.Live(AudioGroups.Objects, obj.Name);

    public List<AudioSource> GetObjectSources()
    {
        var sources = new List<AudioSource>();
        Sources.ForEachLive(AudioGroups.Objects, sources.Add);
        return sources;
    }

    public bool IsPlayingOnObject(GameObject obj) => GetSourceOnObject(obj)?.IsPlaying ?? false;

    public bool IsMutedOnObject(GameObject obj) => GetSourceOnObject(obj)?.Mute ?? false;

    public void MuteOnObject(GameObject obj, bool mute)
    {
        AudioSource? source = GetSourceOnObject(obj);
        if (source != null)
        {
            source.Mute = mute;
        }
    }

    // ----- groups -----

    public void PauseAll(bool bundle, bool persistent) => ForEach(Covered(bundle, persistent), s => s.Pause());

    public void StopAll(bool bundle, bool persistent) => ForEach(Covered(bundle, persistent), s => s.Stop());

    /// <summary>Plays every covered source: a paused one resumes, a stopped one starts again.</summary>
    public void ResumeAll(bool bundle, bool persistent) => ForEach(Covered(bundle, persistent), s => s.Play());

    public void MuteAll(bool mute, bool bundle, bool persistent) => ForEach(Covered(bundle, persistent), s => s.Mute = mute);

    /// <summary>Pitch 1, or the time scale of this moment; later changes of the time scale do not follow.</summary>
    public void SetPitchByTimeScale(bool normalPitch, bool bundle, bool persistent, bool objects, bool joint)
    {
        float pitch = normalPitch ? 1f : Time.TimeScale;
        ForEach(Covered(bundle, persistent, objects, joint), s => s.Pitch = pitch);
    }

    public void SetDucked(bool ducked)
    {
        if (ducked == _Ducked)
        {
            return;
        }
        if (ApplyDuck(ducked))
        {
            _Ducked = ducked;
        }
    }

    /// <summary>
    /// Multiplies (duck) or divides every volume but the object sounds' by <see cref="VolumeRatio"/>, in place, so a
    /// fade a caller made meanwhile is kept. False, and nothing changed, when the ratio could not be undone.
    /// </summary>
    public bool ApplyDuck(bool duck)
    {
        float ratio = VolumeRatio;
        if (!float.IsFinite(ratio) || ratio <= 0f)
        {
            App.LogWarning("Ducking refused: the volume ratio " + ratio + " is not a positive number");
            return false;
        }
        ForEach(AudioGroups.Bundle | AudioGroups.Persistent | AudioGroups.Joint, s => s.Volume = duck ? s.Volume * ratio : s.Volume / ratio);
        return true;
    }

    /// <summary>Forgets every table but the persistent one; the sounds' objects go with their scene.</summary>
    public void ClearAll()
    {
        BundleClips.Clear();
        Sources.Clear(AudioGroups.All & ~AudioGroups.Persistent);
    }

    // ----- helpers -----

    /// <summary>The clip of the name, or null with the warning "There is no this audio clip : " and the name.</summary>
    public static AudioClip? LoadClip(string name)
    {
        var clip = App.Resource.Load<AudioClip>(name, ResourceRoot.AudioRoot);
        if (clip == null)
        {
            App.LogWarning(MissingClip + name);
        }
        return clip;
    }

    private static GameObject EnsureRoot(ref GameObject? root, string name)
    {
        if (!Exists(root))
        {
            root = new GameObject(name);
        }
        return root!;
    }

    private static AudioSource CreateSource(string name, GameObject parent) => new GameObject(name, parent.Transform).Add<AudioSource>();

    private static void SetUp(AudioSource source, AudioClip clip, bool loop, float volume, float pitch)
    {
        source.Clip = clip;
        source.Loop = loop;
        source.Volume = volume;
        source.Pitch = pitch;
        source.PlayOnAwake = false;
        source.Play();
    }

    // The manager's own objects go whole; a source on someone else's object goes alone.
    private static void DestroySound(AudioSource source, string ownPrefix)
    {
        if (!Exists(source))
        {
            return;
        }
        if (source.GameObject.Name.StartsWith(ownPrefix, StringComparison.Ordinal))
        {
            DestroyLogged(source.GameObject);
        }
        else
        {
            DestroyLogged(source);
        }
    }

    private static void DestroyLogged(EngineObject target)
    {
        try
        {
            if (Exists(target))
            {
                Destroy(target);
            }
        }
        catch (Exception ex)
        {
            App.Log(ex.Message);
        }
    }

    // The kinds a group operation's flags add to the one-shots and named sounds it always covers.
    private static AudioGroups Covered(bool bundle, bool persistent, bool objects = false, bool joint = false) =>
        (bundle ? AudioGroups.Bundle : AudioGroups.None)
        | (persistent ? AudioGroups.Persistent : AudioGroups.None)
        | (objects ? AudioGroups.Objects : AudioGroups.None)
        | (joint ? AudioGroups.Joint : AudioGroups.None);

    /// <summary>Runs the action on every one-shot under the one-shot root and every named sound, then on the added kinds.</summary>
    private void ForEach(AudioGroups added, Action<AudioSource> action)
    {
        if (Exists(MultAudioRoot))
        {
            Transform root = MultAudioRoot!.Transform;
            for (int i = 0; i < root.ChildCount; i++)
            {
                AudioSource? source = root.GetChild(i).GameObject.Get<AudioSource>();
                if (source == null)
                {
                    App.Log("'" + root.GetChild(i).Name + "' under the one-shot root has no audio source");
                    continue;
                }
                action(source);
            }
        }
        Sources.ForEachLive(AudioGroups.Named | added, action);
    }

    private static IEnumerator JointRoutine(AudioSource source, string[] names, float[]? gaps)
    {
        for (int i = 0; ; i++)
        {
            if (i >= names.Length)
            {
                App.Log(Time.TimeSinceStart);
                yield break;
            }
            if (!Exists(source))
            {
                yield break;
            }
            AudioClip? clip = LoadClip(names[i]);
            if (clip == null)
            {
                yield break;
            }
            App.Log(string.Format("i: {0} clipName: {1},time:{2}", i, clip.Name, Time.TimeSinceStart));
            source.Clip = clip;
            source.Play();
            float gap = gaps != null && i < gaps.Length ? gaps[i] : 0f;
            yield return Wait.Seconds(clip.Length + gap);
        }
    }
}
