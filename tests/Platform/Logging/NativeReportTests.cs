using System.Text;
using CsCheck;

namespace Kavro.Tests.Platform.Logging;

public sealed class NativeReportTests
{
    // Addresses of the strings a library would pass; any other word is a number or garbage, never to be read.
    private const ulong Card = 0x7f00_0000_1000, Function = 0x7f00_0000_2000, Reason = 0x7f00_0000_3000;

    private static readonly Dictionary<ulong, string> s_Strings = new()
    {
        [Card] = "0",
        [Function] = "snd_func_card_inum",
        [Reason] = "No such file or directory",
    };

    private readonly List<(ulong Word, int Limit)> m_Read = [];

    [Theory]
    [InlineData("cannot find card '%s'", new[] { Card }, "cannot find card '0'")]
    [InlineData("function %s returned error: %s", new[] { Function, Reason }, "function snd_func_card_inum returned error: No such file or directory")]
    [InlineData("%s at %p, %p", new[] { 0ul, 0ul, 0xbeefUL }, "(null) at (nil), 0xbeef")]
    [InlineData("%.2s|%-4.1s|%5s|", new[] { Reason, Function, Card }, "No|s   |    0|")]
    // An int fills only the low half of its word; the upper half is left over from before.
    [InlineData("%d %i %u %c", new[] { 0xdead_beef_ffff_ffffUL, 0x1_0000_0007UL, 0xdead_beef_ffff_fffeUL, 0x5a_0000_0041UL }, "-1 7 4294967294 A")]
    [InlineData("%ld %lu %zu %lld %hhd %hu", new[] { ulong.MaxValue, ulong.MaxValue, 5ul, 1ul << 63, 0x1ffUL, 0x1_0002UL }, "-1 18446744073709551615 5 -9223372036854775808 -1 2")]
    [InlineData("%x %X %#x %#x %o %#o", new[] { 255ul, 255ul, 255ul, 0ul, 8ul, 8ul }, "ff FF 0xff 0 10 010")]
    [InlineData("[%5d][%-5d][%05d][%+d][% d][%.3d][%.0d][%-05d]", new[] { 42ul, 42ul, 0xffff_ffd6UL, 7ul, 7ul, 7ul, 0ul, 1ul }, "[   42][42   ][-0042][+7][ 7][007][][1    ]")]
    [InlineData("[%*d][%-*d][%*d][%.*s][%.*s]", new[] { 4ul, 1ul, 3ul, 2ul, 0xffff_fffdUL, 3ul, 2ul, Reason, 0xffff_ffffUL, Card }, "[   1][2  ][3  ][No][0]")]
    [InlineData("100%% sure, %d%%", new[] { 5ul }, "100% sure, 5%")]
    // What cannot be read stays as written, and so does all that follows, whose words may have moved.
    [InlineData("%s took %f s for %s", new[] { Card, Function }, "0 took %f s for %s")]
    [InlineData("%s and %s", new[] { Card }, "0 and %s")]
    [InlineData("%d %n %s", new[] { 1ul, Card, Card }, "1 %n %s")]
    [InlineData("%ls|%lc|%Lf|%m|%s", new[] { Card, Card }, "%ls|%lc|%Lf|%m|%s")]
    [InlineData("%99999s %s", new[] { Card, Card }, "%99999s %s")]
    [InlineData("%*s %s", new[] { 0x7fff_ffffUL, Card, Card }, "%*s %s")]
    [InlineData("%5.3.2d %*5d %s", new[] { 1ul, 1ul, Card }, "%5.3.2d %*5d %s")]
    [InlineData("ends in %", new[] { Card }, "ends in %")]
    [InlineData("ends in %-5", new[] { Card }, "ends in %-5")]
    public void FillsWhatTheFormatAsksForAndLeavesTheRestAsWritten(string format, ulong[] words, string expected) =>
        Assert.Equal(expected, NativeReport.Fill(format, words, (word, limit) => Read(m_Read, word, limit)));

    [Fact]
    public void ReadsTextOnlyWhereTheFormatAsksForAStringAndNoFurtherThanItsPrecision()
    {
        NativeReport.Fill("%d %p %x %s %.3s %.*s %s", [Card, Card, Card, Function, Reason, 1, Card, 0, Card], (word, limit) => Read(m_Read, word, limit));
        Assert.Equal([(Function, int.MaxValue), (Reason, 3), (Card, 1)], m_Read);
    }

    [Fact]
    public void RandomFormatsNeverThrowNeverReadANumberAsTextAndFillAllTheyCan() =>
        Gen.OneOf(s_PlainFormat, s_WildFormat).Sample(
            (format, words, stringsRead, rest) =>
            {
                var read = new List<(ulong Word, int Limit)>();
                var given = words.ToArray();
                var filled = NativeReport.Fill(format, given, (word, limit) => Read(read, word, limit));

                Assert.True(read.All(one => one.Limit >= 0 && given.Contains(one.Word)), $"read {string.Join(", ", read)}");
                Assert.True(filled.Length <= format.Length + 300 * format.Count(c => c == '%'), $"gave {filled.Length} characters");
                if (stringsRead is null)
                    return;

                // A plain format: every string up to the first conversion that cannot be read is filled in, and nothing else is touched.
                Assert.True(stringsRead.SequenceEqual(read.Select(one => one.Word)), $"read {string.Join(", ", read)}");
                Assert.True(filled.EndsWith(rest, StringComparison.Ordinal), $"gave \"{filled}\"");
                Assert.False(filled[..^rest.Length].Contains('%'), $"gave \"{filled}\"");
            },
            iter: 20000,
            threads: Environment.ProcessorCount,
            print: one => $"\"{one.Item1}\" with [{string.Join(", ", one.Item2.Select(word => $"0x{word:x}"))}]");

    private static readonly string[] s_Numbers = ["%d", "%i", "%u", "%x", "%ld", "%lu", "%zu", "%p", "%c", "%3d", "%-8s", "%08lx"];
    private static readonly string[] s_Unreadable = ["%f", "%Lf", "%ls", "%n", "%e", "%lc"];

    private static readonly Gen<string> s_Words = Gen.Frequency(
        (1, Gen.Const("")),
        (2, Gen.Select(Gen.Int[1, 2], Gen.Char["ab:'"], (spaces, letter) => new string(' ', spaces) + letter)));

    // A word that is not one of the strings: small numbers, negative ints with garbage above them, and anything at all.
    private static readonly Gen<ulong> s_Number = Gen.OneOf(
            Gen.Int[-300, 299].Select(number => (ulong)number),
            Gen.Select(Gen.ULong, Gen.Int, (high, low) => (high << 32) | (uint)low),
            Gen.ULong.Select(word => word * 2))
        .Select(word => s_Strings.ContainsKey(word) ? 1 : word);

    private static readonly Gen<ulong> s_String = Gen.OneOf(s_Strings.Keys.ToArray());

    // One conversion with the word a caller would pass for it, and what follows it; now and then one that cannot be read.
    private static readonly Gen<(string Conversion, ulong Word, string Between)> s_Conversion = Gen.Select(
        Gen.Frequency((1, Gen.OneOf(s_Numbers)), (2, Gen.Const("%s"))),
        s_String,
        Gen.Int['a', 'y'].Select(letter => (ulong)letter),
        s_Number,
        Gen.Frequency((11, Gen.Const((string?)null)), (1, Gen.OneOf(s_Unreadable).Select(conversion => (string?)conversion))),
        s_Words,
        (conversion, text, letter, number, unreadable, between) => (
            unreadable ?? conversion,
            conversion switch
            {
                "%s" or "%-8s" => text,
                "%c" => letter,
                _ => number,
            },
            between));

    // Conversions the library uses, with the words a caller would pass for them, now and then cut short or with one that cannot be read.
    private static readonly Gen<(string Format, List<ulong> Words, List<ulong>? StringsRead, string Unread)> s_PlainFormat = Gen.Select(
        s_Words,
        s_Conversion.Array[1, 6],
        Gen.Frequency((1, Gen.Int[0, 5]), (2, Gen.Const(int.MaxValue))),
        (lead, conversions, cut) =>
        {
            var format = new StringBuilder(lead);
            var words = new List<ulong>();
            var stringsRead = new List<ulong>();
            var rest = new StringBuilder();
            var isStopped = false;
            foreach (var (conversion, word, between) in conversions)
            {
                isStopped |= words.Count == cut || s_Unreadable.Contains(conversion);
                if (isStopped)
                    rest.Append(conversion).Append(between);
                else if (conversion.EndsWith('s'))
                    stringsRead.Add(word);

                format.Append(conversion).Append(between);
                if (words.Count < cut)
                    words.Add(word);
            }

            return (format.ToString(), words, (List<ulong>?)stringsRead, rest.ToString());
        });

    // Anything a printf format may hold, and some things it should not, over words of every kind.
    private static readonly Gen<(string Format, List<ulong> Words, List<ulong>? StringsRead, string Unread)> s_WildFormat = Gen.Select(
        Gen.Select(s_Words, Gen.Char["-+ #0'*.123456789hlLqjzZt"].Array[0, 5], Gen.Char["diouxXcspfeEgGaAnm%!"],
                (between, flags, letter) => $"{between}%{new string(flags)}{letter}")
            .Array[1, 8],
        Gen.Frequency((1, Gen.Const("%")), (3, Gen.Const(""))),
        Gen.Frequency((1, s_String), (2, s_Number)).List[0, 9],
        (pieces, end, words) => (string.Concat(pieces) + end, words, (List<ulong>?)null, ""));

    private static string Read(List<(ulong Word, int Limit)> read, ulong word, int limit)
    {
        read.Add((word, limit));
        var text = s_Strings.TryGetValue(word, out var known) ? known : "READ A NUMBER";
        return text.Length > limit ? text[..limit] : text;
    }
}
