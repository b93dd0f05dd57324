/*
 * Keeps values through the enciphered layer, which stores numbers as texts too. Objects are
 * written as JSON by the base class through SetString, but read back here as UTF-8 bytes.
 */
namespace Kavro.Data.Stores;

/// <summary>The secure store of a device run, over <see cref="SecurityPrefs"/>.</summary>
public sealed class SecurePrefsDataModule(IJsonService json) : LocalDataModule(json)
{
    public override void SetInt(string key, int value) => SecurityPrefs.SetInt(key, value);

    public override void SetFloat(string key, float value) => SecurityPrefs.SetFloat(key, value);

    public override void SetString(string key, string value) => SecurityPrefs.SetString(key, value);

    public override int GetInt(string key, int defaultValue = 0) => SecurityPrefs.GetInt(key, defaultValue);

    public override float GetFloat(string key, float defaultValue = 0) => SecurityPrefs.GetFloat(key, defaultValue);

    public override string GetString(string key, string defaultValue = "") => SecurityPrefs.GetString(key, defaultValue);

    /// <summary>
    /// False also for an entry that is damaged or holds an empty text, since both read as empty.
    /// </summary>
    public override bool HasKey(string key) => SecurityPrefs.HasKey(key);

    public override void Save() => SecurityPrefs.Save();

    protected override bool TryReadObject<T>(string key, out T? value) where T : default
    {
        // Empty for an absent entry and for a damaged one alike. False then makes GetObject ask
        // IsDamaged, which tells the two apart.
        var text = SecurityPrefs.GetSecurityUtf8(key);
        value = text.IsEmpty ? default : Json.FromJson<T>(text.Span);
        return !text.IsEmpty;
    }

    protected override string StoredKey(string key) => SecurityPrefs.StoredKey(key);

    protected override bool IsDamaged(string key) => SecurityPrefs.IsDamaged(key);
}
