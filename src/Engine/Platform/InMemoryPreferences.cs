/*
 * Keeps one typed entry per key in a dictionary that compares keys ordinally, so case matters.
 * Setters and deletes change only memory; Save counts the call and then runs Persist, which does
 * nothing here and which FilePreferences overrides to write Values to disk. FilePreferences also
 * fills the store through Replace while it is being constructed.
 */
namespace RoboIslands.Engine.Platform;

/// <summary>Preferences held in memory only: the store of tests and the default when no platform was installed.</summary>
public class InMemoryPreferences : IPreferences
{
    private readonly Dictionary<string, PreferenceValue> m_values = new(StringComparer.Ordinal);

    /// <summary>How often <see cref="Save"/> was called.</summary>
    public int SaveCount { get; private set; }

    internal IReadOnlyDictionary<string, PreferenceValue> Values => m_values;

    public bool HasKey(string key) => m_values.ContainsKey(key);

    /// <summary>
    /// No conversion between types: after SetFloat("a", 2f), GetInt("a", 7) gives 7.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) =>
        m_values.TryGetValue(key, out PreferenceValue v) && v.Type == PreferenceType.Int ? v.Int : defaultValue;

    /// <summary>
    /// Replaces the whole entry, so a key that held another type changes type.
    /// </summary>
    public void SetInt(string key, int value) => m_values[key] = new PreferenceValue(PreferenceType.Int, value, 0f, null);

    public float GetFloat(string key, float defaultValue = 0f) =>
        m_values.TryGetValue(key, out PreferenceValue v) && v.Type == PreferenceType.Float ? v.Float : defaultValue;

    public void SetFloat(string key, float value) => m_values[key] = new PreferenceValue(PreferenceType.Float, 0, value, null);

    public string GetString(string key, string defaultValue = "") =>
        m_values.TryGetValue(key, out PreferenceValue v) && v.Type == PreferenceType.String ? v.Text ?? string.Empty : defaultValue;

    public void SetString(string key, string value) => m_values[key] = new PreferenceValue(PreferenceType.String, 0, 0f, value ?? string.Empty);

    public void DeleteKey(string key) => m_values.Remove(key);

    public void DeleteAll() => m_values.Clear();

    public void Save()
    {
        // Counted before Persist runs, so a failed write counts too.
        SaveCount++;
        Persist();
    }

    /// <summary>Where a persistent store writes itself.</summary>
    protected virtual void Persist()
    {
    }

    /// <summary>
    /// Copies the entries into the existing dictionary, keeping its ordinal comparer, without
    /// counting or triggering a save.
    /// </summary>
    internal void Replace(Dictionary<string, PreferenceValue> values)
    {
        m_values.Clear();
        foreach ((string key, PreferenceValue value) in values)
        {
            m_values[key] = value;
        }
    }
}
