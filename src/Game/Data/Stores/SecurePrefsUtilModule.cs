/*
 * Stores every value as one mark character followed by the enciphered text, all in the string
 * entries of the preference store. Reading checks the mark first and deciphers only on a match, so
 * a value asked for as another type gives the default.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Kavro.Data.Stores;

/// <summary>
/// The secure store of an editor run. Keys and values go through the <see cref="StringCipher"/>, and each value starts with a
/// mark that gives its type.
/// </summary>
public sealed class SecurePrefsUtilModule(IJsonService json) : LocalDataModule(json)
{
    /// <summary>
    /// The marks are part of the save format: changing one makes the entries already written with
    /// it unreadable. SetInt with 5 stores '1' and then the cipher of "5".
    /// </summary>
    private const char FloatMark = '0';
    private const char IntMark = '1';
    private const char StringMark = '2';

    public override void SetInt(string key, int value) => Write(key, IntMark, value.ToString(CultureInfo.InvariantCulture));

    public override void SetFloat(string key, float value) => Write(key, FloatMark, value.ToString(CultureInfo.InvariantCulture));

    public override void SetString(string key, string value) => Write(key, StringMark, value);

    public override int GetInt(string key, int defaultValue = 0) => StoredNumber.Parse(Read(key, IntMark), defaultValue);

    public override float GetFloat(string key, float defaultValue = 0) => StoredNumber.Parse(Read(key, FloatMark), defaultValue);

    public override string GetString(string key, string defaultValue = "") => Read(key, StringMark) ?? defaultValue;

    public override bool HasKey(string key) => Machine.Prefs.HasKey(StoredKey(key));

    /// <summary>
    /// The cipher gives the same output for the same key each time, which is what lets a later read
    /// find the entry.
    /// </summary>
    protected override string StoredKey(string key) => "ENC-" + StringCipher.Encrypt(key);

    /// <summary>
    /// HasKey only looks for the name, so an entry that is there but has another mark or does not
    /// decipher counts as damaged.
    /// </summary>
    protected override bool IsDamaged(string key) => HasKey(key) && Read(key, StringMark) is null;

    private void Write(string key, char mark, string text) =>
        Machine.Prefs.SetString(StoredKey(key), mark + StringCipher.Encrypt(text));

    private string? Read(string key, char mark)
    {
        var stored = Machine.Prefs.GetString(StoredKey(key), "");
        try
        {
            // An absent entry is read as an empty text, which starts with no mark and so gives
            // null.
            return stored.StartsWith(mark) ? StringCipher.Decrypt(stored[1..]) : null;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }
}
