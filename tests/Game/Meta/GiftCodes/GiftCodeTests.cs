/*
 * Redeems gift codes against a loopback server that stands in for the game server, the upload
 * address and the paste host. The constructor points the settings at it and opens the popup from
 * the settings menu, so each test begins with the popup open, 100 gold and level 4. A test sets
 * m_Server.Answer, calls Redeem and then looks at the player, the popup and the requests received.
 * A granted code takes two requests, a check and then a report of its use; a refused one must stop
 * after the check.
 */
using System.Web;
using Kavro.Meta.GiftCodes;
using Kavro.Platform.Diagnostics;
using Kavro.Platform.Input;

namespace Kavro.Tests.Meta.GiftCodes;

public sealed class GiftCodeTests : IDisposable
{
    private readonly LoopbackServer m_Server = new(_ => "{}");
    private readonly TestGame m_Game = new TestGame().StartAt(4, gold: 100);

    public GiftCodeTests()
    {
        Settings.Current = Settings.Current with
        {
            GameServerHost = m_Server.Address,
            SupportUploadUrl = m_Server.Address + "/upload",
            PasteHost = m_Server.Address,
        };
        m_Game.Popups.PopupSetting.Show();
        m_Game.Wait(0.3f);
        m_Game.Click(m_Game.Popups.PopupSetting.buttonGiftCode);
        m_Game.Wait(0.3f);
    }

    private PopupGiftCode Popup => m_Game.Popups.PopupGiftCode;

    /// <summary>
    /// Paths with their queries in order of arrival, read afresh at each use, so it covers every
    /// request of the test so far.
    /// </summary>
    private IEnumerable<string> Targets => m_Server.Requests.Select(request => request.Target);

    public void Dispose()
    {
        // The game goes first, so that it is not left running against a server that has gone.
        m_Game.Dispose();
        m_Server.Dispose();
    }

    /// <summary>
    /// A field that is absent leaves its value alone, and a negative amount takes nothing away. A
    /// level may also lie below the current one, as 2 does against 4. Even an empty object is a
    /// valid answer and uses the code up.
    /// </summary>
    [Theory]
    [InlineData("""{"gold": 250, "level": 12}""", 350, 12)]
    [InlineData("""{"gold": 0, "level": 2}""", 100, 2)]
    [InlineData("""{"gold": -10}""", 100, 4)]
    [InlineData("""{"gold": 1000000000, "level": 100000}""", 1000000100, 100000)]
    [InlineData("{}", 100, 4)]
    public void ARewardIsGrantedAndTheCodeReportedAsUsed(string answer, long gold, int level)
    {
        m_Server.Answer = _ => answer;
        Redeem(" Ab&c#1 ");
        // The code is sent as typed, outer spaces and capitals included, and escaped: unescaped, &
        // would end the parameter and # the whole query.
        Assert.Equal(["/helper/check_giftcode?code=%20Ab%26c%231%20", "/helper/use_giftcode?code=%20Ab%26c%231%20"], Targets);
        Assert.Equal((gold, level, false), (m_Game.Player.money, m_Game.Player.LevelName, Popup.Object.IsActive));
        m_Game.LeaveHome();
    }

    [Fact]
    public void AJumpBringsTheOpenHomeScreenUpToDate()
    {
        // At level 1 the challenge button is hidden. The jump to 40 must renew the level text and
        // bring the button up without home being opened again.
        m_Game.StartAt(1, switches: game => game.isHaveChallengeMode = true);
        Assert.False(m_Game.Home.btnChallengeMode.Object.IsActive);

        m_Server.Answer = _ => """{"level": 40}""";
        Redeem("code");
        Assert.Equal("Level 40", m_Game.Home.txtLevel.Text);
        m_Game.ClickWhenReady(m_Game.Home.btnChallengeMode);
    }

    /// <summary>
    /// Covers text that is not JSON, JSON that is not an object, and numbers of the wrong kind or
    /// size. The largest 64-bit value would overflow when added to 100 gold, and 4294967297 is 2^32
    /// + 1, which would wrap to level 1 if cut to 32 bits.
    /// </summary>
    [Fact]
    public void AnyOtherAnswerIsRefusedAndGrantsNothing()
    {
        string[] answers =
        [
            "", "gamedata", "<html>", "[1]", "50", "null", """{"gold": 5""", """{"gold": "5"}""", """{"gold": 1.5}""",
            """{"gold": 9223372036854775807}""", """{"gold": 1e30}""", """{"gold": 5, "level": 4294967297}""",
        ];
        foreach (var answer in answers)
        {
            m_Server.Answer = _ => answer;
            // Clears what the previous refusal left, so each answer is judged by its own message.
            Popup.ResetUI();
            Redeem("code");
            AssertRefused("The code is invalid or expired!");
        }
    }

    [Theory]
    [InlineData("error status")]
    [InlineData("silence")]
    [InlineData("no host")]
    public void AFailedRequestIsAConnectionError(string failure)
    {
        // The failing reply carries a valid reward, which must not be granted: the status decides
        // before the body does.
        m_Server.Answer = _ => failure == "silence" ? null : new LoopbackServer.Reply("""{"gold": 5}""", 500);
        // The server keeps silent on null, so the timeout is cut to 50 milliseconds to run out
        // within the wait in Redeem.
        if (failure == "silence")
            Machine.Web.Timeout = TimeSpan.FromMilliseconds(50);
        if (failure == "no host")
            Settings.Current = Settings.Current with { GameServerHost = "" };

        Redeem("code");
        AssertRefused("Error Connecting to Server!");
    }

    [Fact]
    public void ConfirmingAgainDoesNothingUntilBothRequestsHaveEnded()
    {
        m_Server.Answer = _ => """{"gold": 5}""";
        m_Game.Type(Popup.giftCodeInputField, "code");
        m_Game.PressKey(Key.Enter);
        // Confirms again on every frame until the second request has arrived. One reward, 105 gold
        // in all, and two requests show that the repeats were ignored.
        while (m_Server.Requests.Count < 2)
        {
            m_Game.Find<GiftCodeController>().ConfirmButton();
            m_Game.Step();
        }

        m_Game.Wait(0.2f);
        Assert.Equal((105, 2), (m_Game.Player.money, m_Server.Requests.Count));
    }

    /// <summary>
    /// Setting and entry are compared without regard to case or outer spaces, but a space inside
    /// counts. A blank setting matches nothing, not even a blank entry. What does not match goes to
    /// the server as an ordinary code.
    /// </summary>
    [Theory]
    [InlineData("", "", false)]
    [InlineData("showmelog", "  ShowMeLOG ", true)]
    [InlineData("showmelog", "showme log", false)]
    [InlineData("ShowMeLog", "showmelog", true)]
    [InlineData(" ABC ", "Abc", true)]
    [InlineData("  ", "  ", false)]
    public void OnlyTheConfiguredCodeOpensTheLogViewer(string setting, string entry, bool opens)
    {
        Settings.Current = Settings.Current with { DebugLogViewerCode = setting };
        Redeem(entry);
        Assert.Equal((opens, !opens), (m_Game.Find<LogViewer>().IsShown, Targets.Any()));
    }

    [Fact]
    public void RedeemSaysItIsCheckingUntilTheAnswerComes()
    {
        m_Server.Answer = _ => "no";
        // A first refusal leaves its message in the hint, so the check below also shows that a new
        // attempt puts the usual hint back.
        Redeem("old");
        var answer = new TaskCompletionSource<string>();
        // Blocks the server's reply until the test releases it, which holds the popup in its
        // checking state.
        m_Server.Answer = _ => answer.Task.Result;
        try
        {
            // Each frame waits for the answer, so the state in flight is looked at before the next one.
            m_Game.Type(Popup.giftCodeInputField, "code");
            m_Game.Click(Popup.confirmBtn);
            m_Game.Picture("gift-code-checking");
            Assert.Equal((false, "Checking...", "Enter gift code here"), (Popup.confirmBtn.Interactable, Popup.confirmBtn.Label.Term, Popup.txtHint.Term));
            Assert.False(TestGame.CanClick(Popup.confirmBtn));
        }
        finally
        {
            // Released in finally so that a failed assertion does not leave the server waiting for
            // ever.
            answer.SetResult("no");
        }

        m_Game.WaitUntil(() => Popup.confirmBtn.Interactable);
        Assert.Equal(("Redeem", "The code is invalid or expired!"), (Popup.confirmBtn.Label.Term, Popup.txtHint.Term));
        Assert.Equal(2, m_Server.Requests.Count);
    }

    [Theory]
    [InlineData(200, "Upload Data Success! Thank you!")]
    [InlineData(503, "Upload Error: ")]
    public void ASupportCodeUploadsTheRecordAndIsNotUsedUp(int status, string report)
    {
        // The check is a GET and the upload is not, so one handler can serve both: the answer
        // GameData asks for the record, and the status then decides the upload.
        m_Server.Answer = request => request.Method == "GET" ? "GameData" : new LoopbackServer.Reply("", status);
        // Puts an error in the hint beforehand, to show that the upload's report clears it.
        m_Game.Find<GiftCodeController>().Fail("The code is invalid or expired!");
        Redeem("help");

        // No request to use the code follows, so a support code can be entered again.
        Assert.Equal(["/helper/check_giftcode?code=help", "/upload"], Targets);
        var form = HttpUtility.ParseQueryString(m_Server.Requests[1].Body);
        Assert.Equal("kavro", form["BundleID"]);
        Assert.Matches("^\nBundleID: kavro\nPlayerSecret: \n-{8}\n{.*\"money\":100.*}\n-{8}$", form["Data"]);
        Assert.StartsWith(report, Popup.giftCodeInputField.Text);
        Assert.Equal("", Popup.txtHint.Text);
        Assert.False(Popup.confirmBtn.Object.IsActive);
        m_Game.Picture($"gift-code-upload-{status}");

        // The report took the place of the code and the button was hidden; showing the popup again
        // must undo both.
        Popup.Show();
        Assert.Equal(("", true), (Popup.giftCodeInputField.Text, Popup.confirmBtn.Object.IsActive));
    }

    [Fact]
    public void AFailedUploadSaysWhyInEveryLanguageAtItsSize()
    {
        var gone = new LoopbackServer(_ => "");
        // Disposed at once to get an address on which nothing listens, so that the connection is
        // refused.
        gone.Dispose();
        Settings.Current = Settings.Current with { SupportUploadUrl = gone.Address + "/upload" };
        m_Server.Answer = _ => "GameData";
        var report = Popup.giftCodeInputField.Label;
        foreach (var language in Terms.Languages)
        {
            m_Game.SwitchLanguage(language);
            // Showing the popup again brings back the confirm button that the last upload hid.
            // Without it, Redeem could not click.
            Popup.Show();
            Redeem("help");
            m_Game.WaitUntil(() => Popup.giftCodeInputField.Text.Contains("refused"));
            m_Game.Picture($"gift-code-upload-failed-{language.ToLowerInvariant()}", 0.35f);
            Assert.True(report.FittedSize >= 0.9f * report.FontSize, $"{report.Text} at {report.FittedSize}");
        }

        // Typing goes back to one line, which slides to keep the caret in view.
        m_Game.Type(Popup.giftCodeInputField, "SPRING-26");
        // The long report may wrap over several lines, but a code being typed may not.
        Assert.False(report.Wrap);
    }

    [Fact]
    public void APasteCarriesItsFieldsInOrder()
    {
        Settings.Current = Settings.Current with { PasteDeveloperKey = "d", PasteUserKey = "u" };
        // Called on the controller itself, as no code is redeemed here. The & in the data must be
        // escaped, or it would start a new field.
        m_Game.Find<GiftCodeController>().SendDataPasteBin("a&b");
        m_Game.Wait(0.1f);
        Assert.Equal(["/api/api_post.php"], Targets);
        Assert.Equal(
            "api_dev_key=d&api_option=paste&api_paste_code=a%26b&api_paste_name=Debug+Data+None&api_paste_expire_date=N&api_user_key=u",
            m_Server.Requests[0].Body);
    }

    [Fact]
    public void ThePopupIsWholeInEveryLanguage()
    {
        m_Server.Answer = _ => "no";
        m_Game.Type(Popup.giftCodeInputField, "SPRING-26");
        m_Game.Picture("gift-code");
        Redeem("");
        // One refusal serves all languages: its message stays up and has to follow each switch.
        foreach (var language in Terms.Languages)
        {
            m_Game.SwitchLanguage(language);
            m_Game.Picture($"gift-code-refused-{language.ToLowerInvariant()}");
        }
    }

    [Fact]
    public void SelectingAllAndTypingReplacesTheCode()
    {
        m_Game.Type(Popup.giftCodeInputField, "Level");
        m_Game.PressKey(Key.SelectAll);
        // Goes to the field that has the focus, replacing the selected text instead of adding to
        // it.
        m_Game.Type("Old");
        Assert.Equal("Old", Popup.giftCodeInputField.Text);

        m_Game.Type("-SPRING");
        // Six steps to the left with shift held select the six letters of SPRING and stop at the
        // dash.
        for (var i = 0; i < 6; i++)
            m_Game.PressKey(Key.Left, isShiftHeld: true);
        Assert.Equal("SPRING", Popup.giftCodeInputField.SelectedText);
        m_Game.Picture("gift-code-selected");
    }

    /// <summary>
    /// The wait leaves time for the check and, if it succeeds, for the report of use, so callers
    /// can assert straight away.
    /// </summary>
    private void Redeem(string code)
    {
        m_Game.Type(Popup.giftCodeInputField, code);
        m_Game.Click(Popup.confirmBtn);
        m_Game.Wait(0.2f);
    }

    /// <summary>
    /// Expects the gold and level that the constructor set, so it suits tests that have granted
    /// nothing before. The button must work again, as a refusal does not end the attempt.
    /// </summary>
    private void AssertRefused(string reason)
    {
        Assert.Equal((reason, ""), (Popup.txtHint.Text, Popup.giftCodeInputField.Text));
        Assert.Equal((100, 4), (m_Game.Player.money, m_Game.Player.LevelName));
        Assert.DoesNotContain(Targets, target => target.Contains("use_giftcode"));
        Assert.True(TestGame.CanClick(Popup.confirmBtn));
    }
}
