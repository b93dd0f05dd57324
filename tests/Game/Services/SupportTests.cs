using Kavro.Data.Stores;

namespace Kavro.Tests.Services;

public sealed class SupportTests
{
    [Fact]
    public void SupportMailOpensAnEscapedDraftAndSaysWhereTheLogIs()
    {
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

        var sections = Machine.Files.ReadText("log.txt", 1 << 24)!.Split("\n\n");
        Assert.Equal("IDFA:", sections[0]);
        Assert.Contains("Something worth mailing", sections[1]);
        Assert.Contains("\"money\":4321", StringCipher.Decrypt(sections[2]["PlayerData:\n2".Length..]));
    }

    [Fact]
    public void WithoutAddressesThePlayerIsToldSo()
    {
        using var game = new TestGame().Launch();
        var notice = game.Services.notice;
        Directory.CreateDirectory(Machine.Files.PathOf("log.txt"));
        game.Services.SendEmail();
        game.Wait(0.5f);
        Assert.Equal(("Mail.NoAddress", "Mail.LogNotSaved"), (notice.textMessage.Term, notice.textDetailCaption.Term));
        game.Click(notice.buttonOk);
        Assert.False(notice.dialog.IsActive);

        game.Services.OpenPrivacyPolicyURL();
        game.Wait(0.5f);
        game.PictureInEveryLanguage("privacy-no-address");
        Assert.Equal("Link.NoAddress", notice.textMessage.Term);
        Assert.Empty(game.Devices.Links);
    }
}
