/*
 * Hands keys and values straight to the preference store, while flags and objects reach it through
 * the base class as integers and JSON texts.
 */
namespace Kavro.Data.Stores;

/// <summary>The plain store: keys and values go to the preference store as they are.</summary>
public sealed class PrefsDataModule(IJsonService json) : LocalDataModule(json)
{
    public override void SetInt(string key, int value) => Machine.Prefs.SetInt(key, value);

    public override void SetFloat(string key, float value) => Machine.Prefs.SetFloat(key, value);

    public override void SetString(string key, string value) => Machine.Prefs.SetString(key, value);

    public override int GetInt(string key, int defaultValue = 0) => Machine.Prefs.GetInt(key, defaultValue);

    public override float GetFloat(string key, float defaultValue = 0) => Machine.Prefs.GetFloat(key, defaultValue);

    public override string GetString(string key, string defaultValue = "") => Machine.Prefs.GetString(key, defaultValue);

    public override bool HasKey(string key) => Machine.Prefs.HasKey(key);

    protected override string StoredKey(string key) => key;

    /// <summary>
    /// With no cipher or digest there is nothing to fail at this stage. A text that is not JSON
    /// throws in GetObject instead, which still copies it to a side key.
    /// </summary>
    protected override bool IsDamaged(string key) => false;
}
