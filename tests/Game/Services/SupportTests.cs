/*
 * Checks what the player gets on asking for support or for the privacy policy: a link handed to
 * the device, or a notice that says why there is none. The tests launch the full game, bring about
 * a failure where they need one, call the service and wait half a second before they read the
 * notice. The last tests hand over texts that are far too long and require a shortened text and a
 * button that still closes the dialog.
 */
using System.Diagnostics;
using Kavro.Data.Stores;
using Kavro.Platform.Devices;

namespace Kavro.Tests.Services;

public sealed class SupportTests
{
    [Fact]
    public void SupportMailOpensAnEscapedDraftAndSaysWhereTheLogIs()
    {
        // The address holds "?" and "=", which unescaped would add a bcc field to the draft. They
        // must come out as %3F and %3D, while "@" stays as it is.
        using var game = new TestGame().OverrideSettings(new { SupportEmail = "help?bcc=x@example.com" }).Launch();
        game.Player.money = 4321;
        Log.Warning("Something worth mailing");
        game.Services.SendEmail();
        game.Wait(0.5f);
        game.PictureInEveryLanguage("support-mail");

        Assert.StartsWith(
            "mailto:help%3Fbcc%3Dx@example.com?subject=Kavro%20Desktop%20Support&body=Kavro%20version%3A%20",
            Assert.Single(game.Devices.Links));
        Assert.Equal(Machine.Files.PathOf("log.txt"), game.Services.notice.textDetail.Text);

        // Blank lines part the file into sections, here the IDFA, the log and the player data in
        // that order.
        var sections = Machine.Files.ReadText("log.txt", 1 << 24)!.Split("\n\n");
        Assert.Equal("IDFA:", sections[0]);
        Assert.Contains("Something worth mailing", sections[1]);
        // The slice drops the heading and the one character after it, because only the rest can be
        // decrypted. The money set above shows that the data is current.
        Assert.Contains("\"money\":4321", StringCipher.Decrypt(sections[2]["PlayerData:\n2".Length..]));
    }

    [Fact]
    public void WithoutAddressesThePlayerIsToldSo()
    {
        using var game = new TestGame().Launch();
        var notice = game.Services.notice;
        // A link into a folder that is not there, such as a synced drive that is not mounted, takes no file.
        File.CreateSymbolicLink(Machine.Files.PathOf("log.txt"), Path.Combine(Machine.Files.PathOf("unmounted"), "log.txt"));
        game.Services.SendEmail();
        game.Wait(0.5f);
        // One notice carries both failures, the missing address and the unsaved log. Terms are
        // compared rather than texts, so the language does not matter.
        Assert.Equal(("Mail.NoAddress", "Mail.LogNotSaved"), (notice.textMessage.Term, notice.textDetailCaption.Term));
        // The same notice serves the next request, so it is closed first.
        game.Click(notice.buttonOk);
        Assert.False(notice.dialog.IsActive);

        game.Services.OpenPrivacyPolicyURL();
        game.Wait(0.5f);
        game.PictureInEveryLanguage("privacy-no-address");
        Assert.Equal("Link.NoAddress", notice.textMessage.Term);
        Assert.Empty(game.Devices.Links);
    }

    [Fact]
    public void WithoutABrowserTheLongestAddressShowsWhatFitsAboveItsButton()
    {
        // The prefix is 20 characters long, so the address has exactly the maximum length. The
        // repeated word supplies 2000 characters, and the slice would throw if the limit rose
        // above 2020.
        var address = "https://example.com/" + string.Concat(Enumerable.Repeat("privacy-", 250))[..(Settings.MaxAddressLength - 20)];
        using var game = new TestGame().OverrideSettings(new { PrivacyPolicyUrl = address }).Launch();
        Machine.Links = new NoBrowser();
        game.Services.OpenPrivacyPolicyURL();
        game.Wait(0.5f);
        game.PictureInEveryLanguage("privacy-no-browser");

        var shown = game.Services.notice.textDetail.Text;
        Assert.EndsWith("…", shown);
        // Without its last character, the ellipsis, the shown text must be an unchanged beginning
        // of the address.
        Assert.StartsWith(shown[..^1], address);
        game.Click(game.Services.notice.buttonOk);
        Assert.False(game.Services.notice.dialog.IsActive);
    }

    [Fact]
    public void ANoticeKeepsItsButtonOnTheStageWhateverItIsHanded()
    {
        using var game = new TestGame().Launch();
        var notice = game.Services.notice;
        // The cases are an unbroken line, more than ten million characters, 500 short lines,
        // Japanese with spaces, Korean without any, and a text that fits.
        string[] texts =
        [
            new string('W', 100_000), new string('x', 10 << 20), string.Concat(Enumerable.Repeat("a\n", 500)),
            string.Concat(Enumerable.Repeat("プライバシー ", 400)), string.Concat(Enumerable.Repeat("개인정보처리방침", 200)), "short",
        ];
        foreach (var text in texts)
        {
            // Times showing and laying out together, so a measuring loop that grows too fast with
            // the length fails.
            var clock = Stopwatch.StartNew();
            notice.Show("Privacy Policy", "Link.NoBrowser", ("Link.Address", text));
            game.Wait(0.5f);
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(2), $"{clock.Elapsed} for {text.Length:N0} characters");

            Assert.True(!TestGame.Flaws().Any(), string.Join("\n", TestGame.Flaws()));
            var shown = notice.textDetail.Text;
            Assert.True(shown == text || (shown.EndsWith('…') && text.StartsWith(shown[..^1], StringComparison.Ordinal)), shown);
            // Measured at the width the label really has, since wrapping decides the height.
            Assert.True(notice.textDetail.Measure(notice.textDetail.Transform.Size.X).Y <= ServiceNotice.MaxDetailHeight);
            game.Click(notice.buttonOk);
            Assert.False(notice.dialog.IsActive);
        }
    }

    private sealed class NoBrowser : ILinkOpener
    {
        /// <summary>
        /// Returning false stands for a device on which nothing can open the link.
        /// </summary>
        public bool Open(Uri link) => false;
    }
}
