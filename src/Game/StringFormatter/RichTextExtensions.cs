/*
 * Offers the rich-text tags as fluent calls on either a builder or a plain string. A call on a
 * string creates a builder and passes on to the first block, where the tag methods go through Wrap
 * to record an opening and a closing tag. Nothing is rendered until the builder is converted to a
 * string or ToString is called. The first call in a chain gives the outermost tag.
 */
namespace Kavro.StringFormatter;

/// <summary>Each operation adds one pair of tags and returns the builder, so that calls chain.</summary>
public static class RichTextExtensions
{
    /// <summary>
    /// These calls change the builder they are given and return that same instance, so two chains
    /// started from one stored builder pile their tags onto each other.
    /// </summary>
    extension(FormattedStringBuilder builder)
    {
        // Invariant formatting keeps the number free of the player's culture: 24 gives
        // "<size=24>".
        public FormattedStringBuilder Size(int size) => builder.Wrap(FormattableString.Invariant($"<size={size}>"), "</size>");
        public FormattedStringBuilder Bold() => builder.Wrap("<b>", "</b>");
        public FormattedStringBuilder Italic() => builder.Wrap("<i>", "</i>");
        // The text goes into the tag as it stands, with no check here. The closing tag carries no
        // colour, so it relies on correct nesting.
        public FormattedStringBuilder Color(string color) => builder.Wrap($"<color={color}>", "</color>");

        // The named colours go through Color, which keeps the tag's form in one place; only the
        // name differs.
        public FormattedStringBuilder Aqua() => builder.Color("aqua");
        public FormattedStringBuilder Black() => builder.Color("black");
        public FormattedStringBuilder Blue() => builder.Color("blue");
        public FormattedStringBuilder Brown() => builder.Color("brown");
        public FormattedStringBuilder Cyan() => builder.Color("cyan");
        public FormattedStringBuilder DarkBlue() => builder.Color("darkblue");
        public FormattedStringBuilder Fuchsia() => builder.Color("fuchsia");
        public FormattedStringBuilder Green() => builder.Color("green");
        public FormattedStringBuilder Grey() => builder.Color("grey");
        public FormattedStringBuilder LightBlue() => builder.Color("lightblue");
        public FormattedStringBuilder Lime() => builder.Color("lime");
        public FormattedStringBuilder Magenta() => builder.Color("magenta");
        public FormattedStringBuilder Maroon() => builder.Color("maroon");
        public FormattedStringBuilder Navy() => builder.Color("navy");
        public FormattedStringBuilder Olive() => builder.Color("olive");
        public FormattedStringBuilder Orange() => builder.Color("orange");
        public FormattedStringBuilder Purple() => builder.Color("purple");
        // After Blue, this red tag lies inside the blue one:
        // "<color=blue><color=red>Hi</color></color>".
        public FormattedStringBuilder Red() => builder.Color("red");
        public FormattedStringBuilder Silver() => builder.Color("silver");
        public FormattedStringBuilder Teal() => builder.Color("teal");
        public FormattedStringBuilder White() => builder.Color("white");
        public FormattedStringBuilder Yellow() => builder.Color("yellow");

        // Keeps the two halves of a tag together; adding only one would leave the text unbalanced.
        private FormattedStringBuilder Wrap(string opening, string closing)
        {
            builder.Append(opening);
            // Closing tags go on a stack and come off in reverse: Bold then Red on "Hi" gives
            // "<b><color=red>Hi</color></b>".
            builder.PushToEnd(closing);
            return builder;
        }
    }

    // The receiver of an extension is never converted, so a plain text needs the same operations again.
    extension(string text)
    {
        // The receiver on the right is a builder, so the call binds to the first block and does
        // not recurse. The string itself is unchanged, and each call on it starts with no tags.
        public FormattedStringBuilder Size(int size) => new FormattedStringBuilder(text).Size(size);
        public FormattedStringBuilder Bold() => new FormattedStringBuilder(text).Bold();
        public FormattedStringBuilder Italic() => new FormattedStringBuilder(text).Italic();
        // Returns a builder, not a string; further calls in the chain therefore use the first
        // block, and assigning to a string converts the result.
        public FormattedStringBuilder Color(string color) => new FormattedStringBuilder(text).Color(color);

        // Each colour here mirrors one in the first block. A colour added only there could not
        // begin a chain on a plain string.
        public FormattedStringBuilder Aqua() => new FormattedStringBuilder(text).Aqua();
        public FormattedStringBuilder Black() => new FormattedStringBuilder(text).Black();
        public FormattedStringBuilder Blue() => new FormattedStringBuilder(text).Blue();
        public FormattedStringBuilder Brown() => new FormattedStringBuilder(text).Brown();
        public FormattedStringBuilder Cyan() => new FormattedStringBuilder(text).Cyan();
        public FormattedStringBuilder DarkBlue() => new FormattedStringBuilder(text).DarkBlue();
        public FormattedStringBuilder Fuchsia() => new FormattedStringBuilder(text).Fuchsia();
        public FormattedStringBuilder Green() => new FormattedStringBuilder(text).Green();
        public FormattedStringBuilder Grey() => new FormattedStringBuilder(text).Grey();
        public FormattedStringBuilder LightBlue() => new FormattedStringBuilder(text).LightBlue();
        public FormattedStringBuilder Lime() => new FormattedStringBuilder(text).Lime();
        public FormattedStringBuilder Magenta() => new FormattedStringBuilder(text).Magenta();
        public FormattedStringBuilder Maroon() => new FormattedStringBuilder(text).Maroon();
        public FormattedStringBuilder Navy() => new FormattedStringBuilder(text).Navy();
        public FormattedStringBuilder Olive() => new FormattedStringBuilder(text).Olive();
        public FormattedStringBuilder Orange() => new FormattedStringBuilder(text).Orange();
        public FormattedStringBuilder Purple() => new FormattedStringBuilder(text).Purple();
        public FormattedStringBuilder Red() => new FormattedStringBuilder(text).Red();
        public FormattedStringBuilder Silver() => new FormattedStringBuilder(text).Silver();
        public FormattedStringBuilder Teal() => new FormattedStringBuilder(text).Teal();
        public FormattedStringBuilder White() => new FormattedStringBuilder(text).White();
        // As with the others, the new builder belongs to this call alone, so styling the same
        // string twice gives two independent results.
        public FormattedStringBuilder Yellow() => new FormattedStringBuilder(text).Yellow();
    }
}
