using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Unicode;

namespace Kavro.Data.Stores;

/// <summary>
/// The enciphered layer over the preference store. A key is stored as its salted digest, and a value is enciphered together
/// with its own digest, so that an edited one reads as absent. Every choice here is part of the save format.
/// </summary>
public static class SecurityPrefs
{
    private const int keySize = 256;
    private const int blockSize = 128;
    private const int _hashLen = 32;
    private const int Rounds = 1000;

    private static KeyMaterial? s_Material;

    private static KeyMaterial Material => s_Material ??= new KeyMaterial(Settings.Current);

    public static void SetInt(string key, int value) => SetLong(key, value);

    public static void SetLong(string key, long value) => SetSecurityValue(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetSecurityValue(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value) => SetSecurityValue(key, value);

    public static int GetInt(string key, int defaultValue = 0) => StoredNumber.Parse(GetSecurityValue(key), defaultValue);

    public static long GetLong(string key, long defaultValue = 0) => StoredNumber.Parse(GetSecurityValue(key), defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => StoredNumber.Parse(GetSecurityValue(key), defaultValue);

    public static string GetString(string key, string defaultValue = "") =>
        GetSecurityValue(key) is { Length: > 0 } value ? value : defaultValue;

    public static bool HasKey(string key) => GetSecurityValue(key).Length > 0;

    public static void DeleteKey(string key) => Machine.Prefs.DeleteKey(StoredKey(key));

    /// <summary>Empties the whole preference store, plain entries included.</summary>
    public static void DeleteAll() => Machine.Prefs.DeleteAll();

    public static void Save() => Machine.Prefs.Save();

    public static void SetSecurityValue(string key, string value) =>
        Machine.Prefs.SetString(StoredKey(key), Encrypt(value + MakeHash(value)));

    /// <summary>The stored text; empty when there is none or it is damaged.</summary>
    public static string GetSecurityValue(string key) => Read(key) is { } value ? Encoding.UTF8.GetString(value.Span) : "";

    /// <summary>
    /// As <see cref="GetSecurityValue"/>, in UTF-8. A large entry, such as the leaderboard's, is read without the strings of
    /// twice its size that deciphering it as text makes: large objects, which count towards a collection of the whole heap.
    /// </summary>
    public static ReadOnlyMemory<byte> GetSecurityUtf8(string key) => Read(key) ?? ReadOnlyMemory<byte>.Empty;

    public static string MakeHash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static byte[] Encrypt(byte[] plain)
    {
        using var aes = CreateAes();
        return aes.EncryptCbc(plain, Material._iv);
    }

    public static byte[] Decrypt(byte[] cipher)
    {
        using var aes = CreateAes();
        return aes.DecryptCbc(cipher, Material._iv);
    }

    public static string Encrypt(string text) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text)));

    public static string Decrypt(string text) => Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(text)));

    internal static string StoredKey(string key) => MakeHash(key + Material._saltForKey);

    internal static bool IsDamaged(string key) => Read(key) is null;

    internal static void Forget() => s_Material = null;

    // The value in UTF-8: empty for an absent entry, null for a damaged one. The digest is of the value's text, so a value that
    // is no UTF-8 cannot be one that was stored.
    private static ReadOnlyMemory<byte>? Read(string key)
    {
        var stored = Machine.Prefs.GetString(StoredKey(key), "");
        if (stored.Length == 0)
            return ReadOnlyMemory<byte>.Empty;

        try
        {
            var plain = Decrypt(Convert.FromBase64String(stored));
            if (plain.Length < _hashLen)
                return null;

            var value = plain.AsMemory(..^_hashLen);
            var hash = Encoding.ASCII.GetBytes(Convert.ToHexStringLower(MD5.HashData(value.Span)));
            if (!Utf8.IsValid(value.Span) || !hash.AsSpan().SequenceEqual(plain.AsSpan(^_hashLen..)))
                return null;

            return value;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    private static Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = Material._keys;
        return aes;
    }

    private sealed class KeyMaterial
    {
        public readonly string _saltForKey;
        public readonly byte[] _keys;
        public readonly byte[] _iv;

        public KeyMaterial(Settings settings)
        {
            var salt = Convert.FromHexString(settings.StoreSalt);
            _saltForKey = Convert.ToBase64String(Derive(settings.StoreKeyPassPhrase, blockSize));
            var stream = Derive(settings.StoreCipherPassPhrase, keySize + blockSize);
            _keys = stream[..(keySize / 8)];
            _iv = stream[(keySize / 8)..];

            byte[] Derive(string passPhrase, int bits) =>
                Rfc2898DeriveBytes.Pbkdf2(passPhrase, salt, Rounds, HashAlgorithmName.SHA1, bits / 8);
        }
    }
}
