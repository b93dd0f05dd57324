using System.Text;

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
        Assert.Equal(expected, NativeReport.Fill(format, words, Read));

    [Fact]
    public void ReadsTextOnlyWhereTheFormatAsksForAStringAndNoFurtherThanItsPrecision()
    {
        NativeReport.Fill("%d %p %x %s %.3s %.*s %s", [Card, Card, Card, Function, Reason, 1, Card, 0, Card], Read);
        Assert.Equal([(Function, int.MaxValue), (Reason, 3), (Card, 1)], m_Read);
    }

    [Fact]
    public void RandomFormatsNeverThrowNeverReadANumberAsTextAndFillAllTheyCan()
    {
        var random = new Random(5);
        for (var round = 0; round < 20000; round++)
        {
            m_Read.Clear();
            var (format, words, stringsRead, rest) = round % 2 == 0 ? PlainFormat(random) : WildFormat(random);
            var given = words.ToArray();
            var name = $"round {round}: \"{format}\" with [{string.Join(", ", given.Select(w => $"0x{w:x}"))}]";

            string filled;
            try
            {
                filled = NativeReport.Fill(format, given, Read);
            }
            catch (Exception error)
            {
                Assert.Fail($"{name} threw {error}");
                return;
            }

            Assert.True(m_Read.All(read => read.Limit >= 0 && given.Contains(read.Word)), $"{name} read {string.Join(", ", m_Read)}");
            Assert.True(filled.Length <= format.Length + 300 * format.Count(c => c == '%'), $"{name} gave {filled.Length} characters");
            if (stringsRead is null)
                continue;

            // A plain format: every string up to the first conversion that cannot be read is filled in, and nothing else is touched.
            Assert.True(stringsRead.SequenceEqual(m_Read.Select(read => read.Word)), $"{name} read {string.Join(", ", m_Read)}");
            Assert.True(filled.EndsWith(rest, StringComparison.Ordinal), $"{name} gave \"{filled}\"");
            Assert.False(filled[..^rest.Length].Contains('%'), $"{name} gave \"{filled}\"");
        }
    }

    // Conversions the library uses, with the words a caller would pass for them, now and then cut short or with one that cannot be read.
    private static (string Format, List<ulong> Words, List<ulong>? StringsRead, string Unread) PlainFormat(Random random)
    {
        string[] numbers = ["%d", "%i", "%u", "%x", "%ld", "%lu", "%zu", "%p", "%c", "%3d", "%-8s", "%08lx"];
        string[] unreadable = ["%f", "%Lf", "%ls", "%n", "%e", "%lc"];
        var format = new StringBuilder();
        var words = new List<ulong>();
        var stringsRead = new List<ulong>();
        var rest = new StringBuilder();
        var isStopped = false;
        var cut = random.Next(3) == 0 ? random.Next(6) : int.MaxValue;

        format.Append(Words(random));
        for (var piece = random.Next(6); piece >= 0; piece--)
        {
            var conversion = random.Next(3) == 0 ? numbers[random.Next(numbers.Length)] : "%s";
            var word = conversion switch
            {
                "%s" or "%-8s" => s_Strings.Keys.ElementAt(random.Next(s_Strings.Count)),
                "%c" => (ulong)random.Next('a', 'z'),
                _ => Number(random),
            };
            if (!isStopped && random.Next(12) == 0)
                conversion = unreadable[random.Next(unreadable.Length)];

            isStopped |= words.Count == cut || unreadable.Contains(conversion);
            if (isStopped)
                rest.Append(conversion);
            else if (conversion.EndsWith('s'))
                stringsRead.Add(word);

            format.Append(conversion);
            if (words.Count < cut)
                words.Add(word);

            var between = Words(random);
            format.Append(between);
            if (isStopped)
                rest.Append(between);
        }

        return (format.ToString(), words, stringsRead, rest.ToString());
    }

    // Anything a printf format may hold, and some things it should not, over words of every kind.
    private static (string Format, List<ulong> Words, List<ulong>? StringsRead, string Unread) WildFormat(Random random)
    {
        var format = new StringBuilder();
        for (var piece = random.Next(8); piece >= 0; piece--)
        {
            format.Append(Words(random)).Append('%');
            for (var part = random.Next(6); part > 0; part--)
                format.Append("-+ #0'*.123456789hlLqjzZt"[random.Next(25)]);

            format.Append("diouxXcspfeEgGaAnm%!"[random.Next(20)]);
        }

        if (random.Next(4) == 0)
            format.Append('%');

        var words = Enumerable.Range(0, random.Next(10))
            .Select(_ => random.Next(3) == 0 ? s_Strings.Keys.ElementAt(random.Next(s_Strings.Count)) : Number(random))
            .ToList();
        return (format.ToString(), words, null, "");
    }

    private static string Words(Random random) => random.Next(3) == 0 ? "" : new string(' ', random.Next(1, 3)) + "ab:'"[random.Next(4)];

    // A word that is not one of the strings: small numbers, negative ints with garbage above them, and anything at all.
    private static ulong Number(Random random)
    {
        var word = random.Next(3) switch
        {
            0 => (ulong)random.Next(-300, 300),
            1 => ((ulong)random.NextInt64() << 32) | (uint)random.Next(int.MinValue, int.MaxValue),
            _ => (ulong)random.NextInt64() * 2,
        };
        return s_Strings.ContainsKey(word) ? 1 : word;
    }

    private string Read(ulong word, int limit)
    {
        m_Read.Add((word, limit));
        var text = s_Strings.TryGetValue(word, out var known) ? known : "READ A NUMBER";
        return text.Length > limit ? text[..limit] : text;
    }
}
