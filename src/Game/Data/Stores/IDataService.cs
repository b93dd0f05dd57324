namespace Kavro.Data.Stores;

/// <summary>A typed key-value store. Every read gives the default for a value that is absent or cannot be read.</summary>
public interface IDataService
{
    void SetInt(string key, int value);

    void SetBool(string key, bool value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    /// <summary>Stores the object as JSON.</summary>
    void SetObject(string key, object? value);

    int GetInt(string key, int defaultValue = 0);

    bool GetBool(string key, bool defaultValue = false);

    float GetFloat(string key, float defaultValue = 0);

    string GetString(string key, string defaultValue = "");

    T GetObject<T>(string key, T defaultValue);

    /// <summary>Writes the store to disk.</summary>
    void Save();

    /// <summary>Fetches the values of a remote store. A local one has nothing to fetch and never calls back.</summary>
    void Load(Action? callback);

    bool HasKey(string key);
}
