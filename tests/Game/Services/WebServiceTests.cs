/*
 * Runs the time, location and tracking services against a local web server and checks both the
 * requests they send and what they make of the answers. `Served` points three host settings at one
 * server, so a test tells the requests apart by their paths. Answers arrive during later frames,
 * which is why a step comes between a call and its assertions. The last test uses
 * `ConnectionCounter` to show that the game opens no connection under the settings it comes with.
 */
using System.Diagnostics.Tracing;
using Kavro.Platform.Web;
using Kavro.Services.TrustedTime;

namespace Kavro.Tests.Services;

public sealed class WebServiceTests
{
    /// <summary>
    /// Being reported as a success and having an online answer are separate results: Mix reports
    /// true for the unreadable "soon" but falls back to the machine's time. The body of 9 followed
    /// by 18 zeros fits a 64-bit integer but lies far beyond what a DateTime can hold.
    /// </summary>
    [Theory]
    [InlineData(TimeCheckType.AllOnline, "1700000000", 200, true, true)]
    [InlineData(TimeCheckType.AllOnline, "soon", 200, false, false)]
    [InlineData(TimeCheckType.AllOnline, "9000000000000000000", 200, false, false)]
    [InlineData(TimeCheckType.AllOnline, "1700000000", 500, false, false)]
    [InlineData(TimeCheckType.Mix, "soon", 200, true, false)]
    [InlineData(TimeCheckType.AllOffline, "1700000000", 200, true, false)]
    public void TrustedTimeFollowsThePolicy(TimeCheckType policy, string body, int status, bool reported, bool hasAnswer)
    {
        using var server = new LoopbackServer(_ => new(body, status));
        using var game = Served(server);
        var time = game.Services.TimeServer();
        var reports = new List<bool>();
        time.SetCheckType(policy);
        time.RequestTimeNow(reports.Add);
        game.Step(2);

        Assert.Equal([reported], reports);
        Assert.Equal(hasAnswer ? DateTime.UnixEpoch.AddSeconds(1700000000) : Machine.Now, time.GetTimeNow());
        // The offline policy must send no request at all, even though a server is there to answer.
        Assert.Equal(policy == TimeCheckType.AllOffline ? [] : ["/helper/get_time_utc"], server.Requests.Select(r => r.Target));
    }

    [Fact]
    public void SavedPolicyAndAddressAreRefreshedEveryMinute()
    {
        using var server = new LoopbackServer(_ => "1700000000");
        using var game = new TestGame().Launch();
        // Policy and address are stored first and the game restarted, so the new start has to read
        // them back.
        Pool.Get<ServiceData>().timeCheckType = TimeCheckType.Mix;
        game.Services.DataSecure().SetString(ServicesController.SERVER_URL_KEY, server.Address + "/clock");
        game.Restart();
        // 15 frames of 10 seconds make 150 seconds, which leaves room for three requests a minute
        // apart: at 0, 60 and 120 seconds.
        game.Step(frames: 15, frameTime: 10);
        Assert.Equal(["/clock", "/clock", "/clock"], server.Requests.Select(request => request.Target));
    }

    [Fact]
    public void RegionComesFromTheCountryAndSurvivesABadAnswer()
    {
        using var server = new LoopbackServer(_ => null);
        using var game = Served(server);
        var location = game.Services.Location();
        (string Code, string Region)[] cases =
            [("DE", "gdpr"), ("GE", "europe"), ("na", "oceania"), ("XX", ""), ("GD", "north america")];
        foreach (var (code, region) in cases)
        {
            Assert.True(LookUp($$"""{"countryCode": "{{code}}", "region": "unused", "extra": 1}"""));
            Assert.Equal((region, region == "gdpr"), (location.GetRegion(), location.IsRegionGDPR()));
        }

        // GD was the last good answer in the loop, and three unusable bodies must leave it in
        // place.
        Assert.All(["<html>", "null", "[]"], body => Assert.False(LookUp(body)));
        Assert.Equal("GD", location.GetCountryCode());

        // Gives null if the callback never ran, which fails Assert.True and Assert.False alike.
        // Other paths get an empty body, so a request to a wrong path does not pass for a good
        // one.
        bool? LookUp(string body)
        {
            bool? result = null;
            server.Answer = request => request.Target == "/json/" ? body : "";
            location.RequestInfo(succeeded => result = succeeded);
            game.Step(2);
            return result;
        }
    }

    [Fact]
    public void TrackingRecordIsPostedAsAForm()
    {
        using var server = new LoopbackServer(_ => "");
        using var game = Served(server);
        // The ampersand must arrive as %26; left bare it would end the field and begin another.
        ServicesController.SendATTAnalytic("a&b");
        game.Step();

        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/sendAnalyticEvent.php"), (request.Method, request.Target));
        Assert.StartsWith("data%5BbundleId%5D=kavro&data%5BeventName%5D=a%26b&", request.Body);
    }

    [Fact]
    public void ShippedGameOpensNoConnection()
    {
        // Listens from before the launch, so that connections made during the start are counted as
        // well.
        using var sockets = new ConnectionCounter();
        using var game = new TestGame().Launch();
        game.Services.TimeServer().SetCheckType(TimeCheckType.AllOnline);
        game.Services.Location().RequestInfo(null);
        ServicesController.SendATTAnalytic("asked");
        // Runs 150 seconds of game time, long enough for a request that repeats every minute to
        // show itself.
        game.Step(frames: 15, frameTime: 10);
        Assert.Equal(0, sockets.Count);

        // The counter does see a connection when there is one.
        using var server = new LoopbackServer(_ => "");
        WebCall.Get(server.Address).Send();
        game.Step();
        Assert.NotEqual(0, sockets.Count);
    }

    private static TestGame Served(LoopbackServer server)
    {
        // The slash closes the host, so that paths such as helper/get_time_utc can follow it
        // directly.
        var host = server.Address + "/";
        return new TestGame()
            .OverrideSettings(new { GameServerHost = host, GeolocationHost = host, AnalyticsCollectorHost = host })
            .Launch();
    }

    private sealed class ConnectionCounter : EventListener
    {
        public int Count { get; private set; }

        /// <summary>
        /// The runtime also calls this for sources that already exist, so the order of creation
        /// does not matter. Event sources serve the whole process, so the count is not limited to
        /// the game's own calls.
        /// </summary>
        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Sockets" or "System.Net.NameResolution")
                EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            // Name lookups count too, so an attempt that fails before it reaches a socket is still
            // noticed.
            if (written.EventName is "ConnectStart" or "ResolutionStart")
                Count++;
        }
    }
}
