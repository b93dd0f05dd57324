using System.Security.Cryptography;
using System.Text;

namespace Kavro.Data.Stores;

/// <summary>
/// AES-256 in ECB mode under <see cref="Settings.TransferKey"/>, as Base64. It keeps honest players from editing a text; it
/// is no protection against anybody who has the game's files.
/// </summary>
public static class StringCipher
{
    public static string Encrypt(string text)
    {
        using var aes = CreateAes();
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text is damaged, or was made with another key.</exception>
    public static string Decrypt(string text)
    {
        using var aes = CreateAes();
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
    }

    private static Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(Settings.Current.TransferKey);
        return aes;
    }
}
