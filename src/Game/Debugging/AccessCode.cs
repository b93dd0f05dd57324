using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Kavro.Debugging;

/// <summary>The six digits that unlock the debug panel for a day. Nobody can work them out without the key.</summary>
public static class AccessCode
{
    /// <returns>Null when the key is empty: then nothing unlocks the panel.</returns>
    public static string? For(DateTime utcDate, string key)
    {
        if (key == "")
            return null;

        var day = utcDate.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        var hash = HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(day));
        return (BinaryPrimitives.ReadUInt64BigEndian(hash) % 1_000_000).ToString("D6", CultureInfo.InvariantCulture);
    }
}
