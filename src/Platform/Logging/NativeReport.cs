using System.Globalization;
using System.Text;

namespace Kavro.Platform.Logging;

/// <summary>
/// Fills in a report that a C library hands over as a printf format and the raw words of the arguments after it.
/// The words carry no types, so the format alone says what each one is: a word is read as text only where the format
/// asks for a string. Whatever cannot be read safely, such as a floating-point number, which travels elsewhere,
/// stays as written, and so does everything after it, since its place among the words is no longer certain.
/// </summary>
public static class NativeReport
{
    // Far more than any report pads to, and small enough that a garbled width cannot ask for gigabytes.
    private const int MaxWidth = 256;

    /// <param name="format">The format as the library wrote it.</param>
    /// <param name="words">The argument words after the format, in order; a format that asks for more finds them missing.</param>
    /// <param name="readText">Reads the string at a non-zero address, at most the given number of bytes of it.</param>
    public static string Fill(string format, ReadOnlySpan<ulong> words, Func<ulong, int, string> readText)
    {
        var text = new StringBuilder(format.Length + 32);
        var next = 0;
        var isReading = true;
        var at = 0;

        while (at < format.Length)
        {
            var percent = format.IndexOf('%', at);
            if (percent < 0)
            {
                text.Append(format, at, format.Length - at);
                break;
            }

            text.Append(format, at, percent - at);
            if (percent + 1 < format.Length && format[percent + 1] == '%')
            {
                text.Append('%');
                at = percent + 2;
                continue;
            }

            var end = EndOfConversion(format, percent);
            if (end < 0)
            {
                // A format cut short ends with its stray percent sign, as written.
                text.Append(format, percent, format.Length - percent);
                break;
            }

            var conversion = format.AsSpan(percent, end - percent);
            var used = isReading ? TryConvert(conversion, words[next..], readText, text) : -1;
            if (used < 0)
            {
                isReading = false;
                text.Append(conversion);
            }
            else
            {
                next += used;
            }

            at = end;
        }

        return text.ToString();
    }

    // Where the conversion that starts at a percent sign ends, just past its letter; -1 if the format ends first.
    private static int EndOfConversion(string format, int percent)
    {
        var at = percent + 1;
        while (at < format.Length && "-+ #0'".Contains(format[at]))
            at++;

        while (at < format.Length && (char.IsAsciiDigit(format[at]) || format[at] is '*' or '.'))
            at++;

        while (at < format.Length && "hlLqjzZt".Contains(format[at]))
            at++;

        return at < format.Length ? at + 1 : -1;
    }

    // Appends one conversion and says how many words it took, or -1, having appended nothing, if it cannot be read.
    private static int TryConvert(ReadOnlySpan<char> conversion, ReadOnlySpan<ulong> words, Func<ulong, int, string> readText, StringBuilder text)
    {
        var at = 1;
        var flags = "";
        while ("-+ #0'".Contains(conversion[at]))
            flags += conversion[at++];

        var used = 0;
        var width = 0;
        if (conversion[at] == '*')
        {
            if (used == words.Length)
                return -1;

            // A negative width from an argument means a left-justified one.
            width = (int)words[used++];
            if (width < 0)
                flags += '-';

            width = width == int.MinValue ? int.MaxValue : Math.Abs(width);
            at++;
        }
        else
        {
            width = Number(conversion, ref at);
        }

        if (conversion[at] is '*' or (>= '0' and <= '9'))
            return -1;

        int? precision = null;
        if (conversion[at] == '.')
        {
            at++;
            if (conversion[at] == '*')
            {
                if (used == words.Length)
                    return -1;

                // A negative precision from an argument counts as none.
                var given = (int)words[used++];
                precision = given < 0 ? null : given;
                at++;
            }
            else
            {
                precision = Number(conversion, ref at);
            }

            if (conversion[at] is '*' or '.' or (>= '0' and <= '9'))
                return -1;
        }

        if (width > MaxWidth || precision > MaxWidth)
            return -1;

        var size = conversion[at..^1].ToString();
        var letter = conversion[^1];
        if (used == words.Length || size is not ("" or "hh" or "h" or "l" or "ll" or "q" or "j" or "z" or "Z" or "t"))
            return -1;

        var word = words[used++];
        string body;
        switch (letter)
        {
            case 'd' or 'i':
                var signed = Signed(word, size);
                body = Integer(signed < 0 ? (ulong)-(signed + 1) + 1 : (ulong)signed, signed < 0, flags, width, precision, 10, false);
                break;
            case 'u' or 'o' or 'x' or 'X':
                body = Integer(Unsigned(word, size), false, flags, width, precision, letter switch { 'o' => 8, 'u' => 10, _ => 16 }, letter == 'X');
                break;
            case 'c' when size == "":
                var character = (byte)word;
                body = character is >= 0x20 and < 0x7f ? ((char)character).ToString() : "?";
                break;
            case 's' when size == "":
                // The library's own way of printing a null string.
                body = word == 0 ? "(null)" : readText(word, precision ?? int.MaxValue);
                break;
            case 'p' when size == "":
                body = word == 0 ? "(nil)" : "0x" + word.ToString("x", CultureInfo.InvariantCulture);
                break;
            default:
                // A float, a wide character or string, or a conversion that writes back: not ours to read.
                return -1;
        }

        text.Append(flags.Contains('-') ? body.PadRight(width) : body.PadLeft(width));
        return used;
    }

    private static int Number(ReadOnlySpan<char> conversion, ref int at)
    {
        var start = at;
        while (char.IsAsciiDigit(conversion[at]))
            at++;

        // Digits beyond four are past any sensible width, and must not overflow on their way to saying so.
        return at == start ? 0 : at - start > 4 ? int.MaxValue : int.Parse(conversion[start..at], CultureInfo.InvariantCulture);
    }

    // An int arrives in the low half of its word, and the upper half is whatever the register held before.
    private static long Signed(ulong word, string size) => size switch
    {
        "hh" => (sbyte)word,
        "h" => (short)word,
        "" => (int)word,
        _ => (long)word,
    };

    private static ulong Unsigned(ulong word, string size) => size switch
    {
        "hh" => (byte)word,
        "h" => (ushort)word,
        "" => (uint)word,
        _ => word,
    };

    private static string Integer(ulong magnitude, bool isNegative, string flags, int width, int? precision, int radix, bool isUpper)
    {
        var digits = magnitude == 0 && precision == 0 ? "" : Digits(magnitude, radix, isUpper);
        if (precision is { } least)
            digits = digits.PadLeft(least, '0');

        var prefix = isNegative ? "-" : flags.Contains('+') && radix == 10 ? "+" : flags.Contains(' ') && radix == 10 ? " " : "";
        if (flags.Contains('#') && radix == 8 && !digits.StartsWith('0'))
            digits = "0" + digits;
        else if (flags.Contains('#') && radix == 16 && magnitude != 0)
            prefix = isUpper ? "0X" : "0x";

        // Zeros go between the sign and the digits; a precision or a left-justified field turns them off.
        if (flags.Contains('0') && !flags.Contains('-') && precision is null)
            digits = digits.PadLeft(Math.Max(0, width - prefix.Length), '0');

        return prefix + digits;
    }

    private static string Digits(ulong magnitude, int radix, bool isUpper) => radix switch
    {
        10 => magnitude.ToString(CultureInfo.InvariantCulture),
        16 => magnitude.ToString(isUpper ? "X" : "x", CultureInfo.InvariantCulture),
        _ => Convert.ToString((long)magnitude, 8),
    };
}
