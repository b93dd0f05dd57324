using System.Text;

namespace Kavro.StringFormatter;

/// <summary>Wraps a text in nested rich-text tags: <c>label.Text = "Hi".Bold().Red()</c>.</summary>
public sealed class FormattedStringBuilder(string value = "")
{
    private readonly StringBuilder _openingTagsBuilder = new();
    private readonly Stack<string> _closingTagsStack = new();

    public string String { get; } = value;

    public static implicit operator string(FormattedStringBuilder builder) => builder.ToString();

    public static implicit operator FormattedStringBuilder(string text) => new(text);

    /// <summary>Adds an opening tag, inside those added before.</summary>
    public void Append(string value) => _openingTagsBuilder.Append(value);

    /// <summary>Adds a closing tag, inside those added before.</summary>
    public void PushToEnd(string value) => _closingTagsStack.Push(value);

    /// <summary>Any text in this builder's tags.</summary>
    public string Apply(string value) => $"{_openingTagsBuilder}{value}{string.Concat(_closingTagsStack)}";

    public override string ToString() => Apply(String);
}
