using System.Text.Json;

namespace Kavro.Data.Stores;

/// <summary>What the stores on this machine share: flags are kept as integers, and objects as JSON texts.</summary>
public abstract class LocalDataModule(IJsonService json) : IDataService
{
    protected IJsonService Json => json;

    public abstract void SetInt(string key, int value);

    public abstract void SetFloat(string key, float value);

    public abstract void SetString(string key, string value);

    public abstract int GetInt(string key, int defaultValue = 0);

    public abstract float GetFloat(string key, float defaultValue = 0);

    public abstract string GetString(string key, string defaultValue = "");

    public abstract bool HasKey(string key);

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, -1) switch
    {
        -1 => defaultValue,
        var stored => stored != 0,
    };

    public void SetObject(string key, object? value) => SetString(key, Json.ToJson(value));

    /// <summary>
    /// The stored object, or the default. The caller is going to save that default over an unreadable entry, so such an entry
    /// is copied to a side key first.
    /// </summary>
    public T GetObject<T>(string key, T defaultValue)
    {
        try
        {
            if (!TryReadObject(key, out T? value))
            {
                if (IsDamaged(key))
                    KeepUnreadable(key, "it is damaged");
                return defaultValue;
            }

            return value ?? defaultValue;
        }
        catch (JsonException error)
        {
            KeepUnreadable(key, error.Message);
            return defaultValue;
        }
    }

    public virtual void Save() => Machine.Prefs.Save();

    public void Load(Action? callback)
    {
    }

    /// <summary>Reads the object that is stored as JSON; false when nothing readable is stored.</summary>
    /// <exception cref="JsonException">The text is not JSON, or does not fit the type.</exception>
    protected virtual bool TryReadObject<T>(string key, out T? value)
    {
        var text = GetString(key);
        value = text.Length == 0 ? default : Json.FromJson<T>(text);
        return text.Length > 0;
    }

    /// <summary>The name that a key goes by in the preference store.</summary>
    protected abstract string StoredKey(string key);

    /// <summary>Whether an entry is there that this store cannot decipher.</summary>
    protected abstract bool IsDamaged(string key);

    // The text is copied as it is stored, so an enciphered one stays enciphered, and no earlier copy is written over.
    private void KeepUnreadable(string key, string reason)
    {
        var stored = Machine.Prefs.GetString(StoredKey(key), "");
        var sideKey = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{StoredKey(key)}.unreadable{number}")
            .First(name => Machine.Prefs.GetString(name, stored) == stored);
        Machine.Prefs.SetString(sideKey, stored);
        Log.Warning($"Cannot read the saved \"{key}\" ({reason}). It is kept as \"{sideKey}\", and the default is used.");
    }
}
