/*
 * Sends web calls to a loopback server and checks what arrived there and what came back. Finish
 * takes a call through its whole path: Send starts it in the background, and only
 * MainThread.RunPending completes it. Tests change the server's Answer before sending, where null
 * means that no answer comes.
 */
using Kavro.Platform.Web;

namespace Kavro.Tests.Platform.Web;

public sealed class WebCallTests : IDisposable
{
    private readonly LoopbackServer m_Server = new(_ => "très bien");

    public void Dispose()
    {
        // The run is closed first, so no call is still under way when its server goes.
        Machine.Close();
        m_Server.Dispose();
    }

    [Fact]
    public void EachKindOfCallArrivesAsItWasGiven()
    {
        // Finish waits for each call before the next is sent, so the server's list has a known
        // order. The escape in the first address must arrive as it is, not encoded again.
        WebCall[] calls =
        [
            Finish(WebCall.Get($"{m_Server.Address}/check?code=a%26b")),
            Finish(WebCall.PostForm($"{m_Server.Address}/form", ("data[id]", "a&b=é"), ("next", "1 2"))),
            Finish(WebCall.PostJson($"{m_Server.Address}/json", """{"a":"é"}""")),
        ];

        Assert.All(calls, call => Assert.Equal(("très bien", null), (call.Text, call.Error)));
        Assert.Equal(
            [
                new("GET", "/check?code=a%26b", null, ""),
                new("POST", "/form", "application/x-www-form-urlencoded", "data%5Bid%5D=a%26b%3D%C3%A9&next=1+2"),
                new("POST", "/json", "application/json", """{"a":"é"}"""),
            ],
            m_Server.Requests);
    }

    [Fact]
    public void AnErrorStatusIsAnAnswerAndKeepsItsBody()
    {
        m_Server.Answer = _ => new("no such code", 404);

        var call = Finish(WebCall.Get(m_Server.Address));

        Assert.Equal(("no such code", false), (call.Text, call.IsNetworkError));
        Assert.Contains("404", call.Error);
    }

    [Fact]
    public void AServerThatIsWordySilentOrGoneIsANetworkError()
    {
        m_Server.Answer = _ => new string('x', WebSender.MaxAnswerBytes + 1);
        var wordy = Finish(WebCall.Get(m_Server.Address));

        // The short timeout is set only now, as the big answer before it could need longer than 50
        // ms.
        m_Server.Answer = _ => null;
        Machine.Web.Timeout = TimeSpan.FromMilliseconds(50);
        var silent = Finish(WebCall.Get(m_Server.Address));

        // Dispose runs again after the test, so the server has to accept being disposed twice.
        m_Server.Dispose();
        var gone = Finish(WebCall.Get(m_Server.Address));

        Assert.All([wordy, silent, gone], call => Assert.True(call is { IsNetworkError: true, Text: "", Error.Length: > 0 }));
        Assert.Contains("timed out", silent.Error);
    }

    [Theory]
    [InlineData("")]
    [InlineData("/helper/get_time_utc")]
    [InlineData("https:///sendAnalyticEvent.php")]
    [InlineData("file:///etc/passwd")]
    public void WithoutAHostACallFails(string url) => Assert.Equal("No host is set", Finish(WebCall.Get(url)).Error);

    [Fact]
    public void ACallDoesNotOutliveItsRun()
    {
        m_Server.Answer = _ => null;
        var call = WebCall.Get(m_Server.Address).Send();

        Machine.Close();
        // The idle check shows that closing ended the waiting call, and RunPending would deliver
        // any completion left in the queue.
        Assert.True(Background.WaitUntilIdle(TimeSpan.FromSeconds(10)));
        MainThread.RunPending();

        Assert.False(call.IsDone);
    }

    private static WebCall Finish(WebCall call)
    {
        var completions = 0;
        call.Send(_ => completions++);
        Assert.True(Background.WaitUntilIdle(TimeSpan.FromSeconds(30)));
        // This must be checked before RunPending: a call completed from the background would
        // otherwise look the same.
        Assert.False(call.IsDone, "Only the frame loop may complete a call.");

        MainThread.RunPending();
        Assert.Equal((true, 1), (call.IsDone, completions));
        return call;
    }
}
