/*
 * Checks that web and mail links are opened, with a space escaped as %20, and that other addresses
 * are refused.
 */
namespace Kavro.Tests.Platform;

public sealed class MachineLinkTests
{
    [Theory]
    [InlineData("https://example.org/privacy policy", "https://example.org/privacy%20policy")]
    [InlineData("mailto:help@example.org?subject=A%20%26%20B&body=x%0Ay", "mailto:help@example.org?subject=A%20%26%20B&body=x%0Ay")]
    [InlineData("file:///usr/bin/xterm", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("--help", null)]
    public void OnlyWebAndMailAddressesReachTheSystem(string url, string? opened)
    {
        using var game = TestGame.Empty();

        Assert.Equal(opened is not null, Machine.OpenLink(url));
        // SingleOrDefault gives null for a refused link and throws if one was opened twice.
        Assert.Equal(opened, game.Devices.Links.SingleOrDefault());
    }
}
