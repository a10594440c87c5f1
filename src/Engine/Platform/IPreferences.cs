namespace RoboIslands.Engine.Platform;

/// <summary>
/// The key-value preferences store: one typed value per key. A typed read of a missing key, or of a key that holds
/// another type, gives the default.
/// </summary>
public interface IPreferences
{
    bool HasKey(string key);

    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    float GetFloat(string key, float defaultValue = 0f);

    void SetFloat(string key, float value);

    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Writes the store to where it persists (nothing for an in-memory store).</summary>
    void Save();
}
