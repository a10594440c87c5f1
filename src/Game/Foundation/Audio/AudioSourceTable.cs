using System.Diagnostics.CodeAnalysis;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// The sources the audio manager must find again, keyed by their kind and a name (the clip name, the object's name or
/// the sequence key), each kind's keys kept in the order they were added. An entry whose source was destroyed by other
/// means stays until it is removed; <see cref="Live"/> skips it.
/// </summary>
public sealed class AudioSourceTable
{
    private static readonly AudioGroups[] s_visitOrder = { AudioGroups.Named, AudioGroups.Bundle, AudioGroups.Persistent, AudioGroups.Objects, AudioGroups.Joint };

    private readonly Dictionary<(AudioGroups Group, string Key), AudioSource> m_sources = new();
    private readonly List<(AudioGroups Group, string Key)> m_order = new();

    /// <summary>The registered source, also a destroyed one; throws for a key that is not there.</summary>
    public AudioSource this[AudioGroups group, string key] => m_sources[(group, key)];

    public bool Contains(AudioGroups group, string key) => m_sources.ContainsKey((group, key));

    public bool TryGet(AudioGroups group, string key, [MaybeNullWhen(false)] out AudioSource source) => m_sources.TryGetValue((group, key), out source);

    /// <summary>The registered source while it exists; null for none or a destroyed one.</summary>
    public AudioSource? Live(AudioGroups group, string key) =>
        m_sources.TryGetValue((group, key), out AudioSource? source) && EngineObject.Exists(source) ? source : null;

    /// <summary>Registers the source under the key, at the newest end of its kind.</summary>
    public void Add(AudioGroups group, string key, AudioSource source)
    {
        if (m_sources.TryAdd((group, key), source))
        {
            m_order.Add((group, key));
            return;
        }
        m_sources[(group, key)] = source;
    }

    public bool Remove(AudioGroups group, string key)
    {
        if (!m_sources.Remove((group, key)))
        {
            return false;
        }
        m_order.Remove((group, key));
        return true;
    }

    /// <summary>Forgets every entry of the given kinds.</summary>
    public void Clear(AudioGroups groups)
    {
        for (int i = m_order.Count - 1; i >= 0; i--)
        {
            if ((groups & m_order[i].Group) != 0)
            {
                m_sources.Remove(m_order[i]);
                m_order.RemoveAt(i);
            }
        }
    }

    /// <summary>Whether the source is registered under some key of the kind.</summary>
    public bool Holds(AudioGroups group, AudioSource source)
    {
        foreach ((AudioGroups Group, string Key) entry in m_order)
        {
            if (entry.Group == group && m_sources[entry] == source)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A new list of the keys of the given kinds, kind by kind, each in the order added.</summary>
    public List<string> Keys(AudioGroups groups)
    {
        var keys = new List<string>();
        foreach (AudioGroups group in s_visitOrder)
        {
            if ((groups & group) == 0)
            {
                continue;
            }
            foreach ((AudioGroups Group, string Key) entry in m_order)
            {
                if (entry.Group == group)
                {
                    keys.Add(entry.Key);
                }
            }
        }
        return keys;
    }

    /// <summary>Runs the action on every existing source of the given kinds, kind by kind, each in the order added.</summary>
    public void ForEachLive(AudioGroups groups, Action<AudioSource> action)
    {
        // The entries as they stood when the visit began.
        (AudioGroups Group, string Key)[] entries = m_order.ToArray();
        foreach (AudioGroups group in s_visitOrder)
        {
            if ((groups & group) == 0)
            {
                continue;
            }
            foreach ((AudioGroups Group, string Key) entry in entries)
            {
                if (entry.Group == group && Live(entry.Group, entry.Key) is { } source)
                {
                    action(source);
                }
            }
        }
    }
}
