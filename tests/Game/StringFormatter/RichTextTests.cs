/*
 * Checks that rich text tags nest in the order of the calls, the first one outermost, while a
 * foreign culture is in force.
 */
using Kavro.StringFormatter;

namespace Kavro.Tests.StringFormatter;

public sealed class RichTextTests : IDisposable
{
    private readonly ForeignCulture m_Culture = new();

    public void Dispose() => m_Culture.Dispose();

    [Fact]
    public void TagsNestInTheOrderTheyWereAdded()
    {
        var builder = "Hi".Bold().Red().Size(40);
        Assert.Equal("<b><color=red><size=40>x</size></color></b>", builder.Apply("x"));
        // Used as a string, the builder wraps the text it began with.
        Assert.Equal("<b><color=red><size=40>Hi</size></color></b>", builder);
    }
}
