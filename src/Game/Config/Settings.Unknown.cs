using System.Text;
using System.Text.Json;

namespace Kavro.Config;

public sealed partial record Settings
{
    // A name longer than this is shown by its start: it is junk or a typing slip, and either is clear by then.
    private const int MaxShownNameLength = 64;

    /// <summary>
    /// The player's file without the entries that this version does not know, such as one written by a newer version: each
    /// is one warning, and is passed over. They are blanked out where they stand, so that a mistake in the rest is still
    /// reported on its own line. A text that is not a JSON object comes back as it is, for the reader to refuse.
    /// </summary>
    private static string WithoutUnknownEntries(string file, string json, IReadOnlySet<string> known)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        List<(int Start, int End, string Name)> unknown = [];
        try
        {
            var reader = new Utf8JsonReader(bytes);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return json;

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var start = (int)reader.TokenStartIndex;
                var name = NameAt(ref reader);
                reader.Read();
                reader.Skip();
                if (!known.Contains(name))
                    unknown.Add((start, (int)reader.BytesConsumed, name));
            }
        }
        catch (JsonException)
        {
            // The reader proper says what is wrong, and on which line.
            return json;
        }

        foreach (var (start, end, _) in unknown)
            BlankOut(bytes, start, end);

        foreach (var name in unknown.Select(entry => entry.Name).Distinct())
            Log.Warning($"{file}: {Shown(name)}: is not a setting of this version of the game, and is passed over.");

        return unknown.Count == 0 ? json : Encoding.UTF8.GetString(bytes);
    }

    private static string NameAt(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException)
        {
            // An escape that stands for half a letter. As written it names no setting, and shows the player what is there.
            return Encoding.UTF8.GetString(reader.ValueSpan);
        }
    }

    /// <summary>Blanks an entry and the comma that joins it to the others, keeping its line breaks.</summary>
    private static void BlankOut(byte[] json, int start, int end)
    {
        var after = end;
        while (IsSpace(json[after]))
            after++;

        if (json[after] == ',')
        {
            end = after + 1;
        }
        else
        {
            // The last entry: the comma before it goes, which may follow an entry blanked already.
            var before = start - 1;
            while (IsSpace(json[before]))
                before--;

            if (json[before] == ',')
                start = before;
        }

        for (var at = start; at < end; at++)
        {
            if (json[at] is not (byte)'\n' and not (byte)'\r')
                json[at] = (byte)' ';
        }

        static bool IsSpace(byte letter) => letter is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r';
    }

    private static string Shown(string name)
    {
        var plain = string.Concat(name.Select(letter => char.IsControl(letter) ? ' ' : letter));
        return plain.Length <= MaxShownNameLength ? plain : $"{plain[..MaxShownNameLength]}…";
    }
}
