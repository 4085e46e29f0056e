/*
 * Checks how the start of the game copes with good, failing, malformed and missing answers to its
 * internet and version checks. Most tests create a loopback server, launch the game with that
 * server's address in its settings, and run until a certain log line appears. The outcome is then
 * read from the paths the server was asked for, the states of the services and the logged errors.
 * The server has to come before Launch, which writes its address to disk.
 */
using BlueLine.Framework.Services;
using BlueLine.Framework.Services.Concrete;
using BlueLine.Game.Startup;
using BlueLine.Platform;
using BlueLine.Platform.Web;
using Reply = BlueLine.Tests.Framework.LoopbackServer.Reply;

namespace BlueLine.Tests.Framework;

/// <summary>The real game, with a settings.json that points at a real server.</summary>
public sealed class NetworkCheckTests
{
    private const string End = "Services Initialization End";

    [Fact]
    public void TheStartWaitsThroughFailuresOfBothChecks()
    {
        var (timeRequests, versionRequests) = (0, 0);
        // The time path fails 20 times and succeeds on request 21. The version path answers 404
        // once and then names the running version as the minimum, which demands no update.
        using var server = new LoopbackServer(path => path == "/time"
            ? new Reply(++timeRequests <= 20 ? 503 : 200)
            : ++versionRequests == 1 ? new Reply(404) : new Reply(200, Document(App.Version)));
        using var game = Launch($"{server.Address}/time", $"{server.Address}/version");

        game.RunUntilLogged(End);

        Assert.Equal((21, 2), (timeRequests, versionRequests));
        // The query strings of the two version requests differ; a repeated one would leave a count
        // of 1.
        Assert.Equal(2, server.Requests.Where(path => path.StartsWith("/version?")).Distinct().Count());
        Assert.Equal((ServiceState.Success, ServiceState.Success), (StateOf<InternetService>(), StateOf<CheckVersionService>()));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AFailedVersionRequestSendsTheStartBackToTheInternetCheck()
    {
        var versionRequests = 0;
        // The && counts only requests for the version document, and the first of them gets a 500.
        // That sends the start back through /time, whereas the 404 in the test above is retried
        // without another time request.
        using var server = new LoopbackServer(path =>
            new Reply(path != "/time" && ++versionRequests == 1 ? 500 : 200, """{ "items": [] }"""));
        using var game = Launch($"{server.Address}/time", $"{server.Address}/version");

        game.RunUntilLogged(End);

        Assert.Equal(["/time", "/version", "/time", "/version"], server.Requests.Select(path => path.Split('?')[0]));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// In the third row, with no time server, the document is requested twice; with both addresses
    /// set it is requested once.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("/time", "", "/time")]
    [InlineData("", "/version", "/version", "/version")]
    [InlineData("/time", "/version", "/time", "/version")]
    public void EachCheckIsMadeOnlyWhenTheSettingsGiveItAnAddress(string timeServer, string document, params string[] asked)
    {
        using var server = new LoopbackServer(_ => new Reply(200, """{ "items": [] }"""));
        // An empty argument has to stay empty, since the server's bare address would still count
        // as an address.
        using var game = Launch(timeServer == "" ? "" : server.Address + timeServer, document == "" ? "" : server.Address + document);

        game.RunUntilLogged(End);

        Assert.Equal(asked, server.Requests.Select(path => path.Split('?')[0]));
        // Without an address the service is missing from the registry altogether, not just idle.
        Assert.Equal(document != "", ServicesManager.Instance!.GetService<CheckVersionService>() is not null);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The rows fail at different depths: text that is not JSON, an object without items, and a
    /// version whose parts are not numbers.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("{}")]
    [InlineData("""{ "items": [{ "key": "minversionandroid", "value": "x.y.z" }] }""")]
    public void AMalformedDocumentIsLoggedAndDemandsNoUpdate(string document)
    {
        using var server = new LoopbackServer(_ => new Reply(200, document));
        using var game = Launch("", server.Address);

        game.RunUntilLogged(End);

        Assert.Equal(ServiceState.Success, StateOf<CheckVersionService>());
        Assert.Single(game.Errors);
    }

    [Fact]
    public void AnOutdatedGameHoldsBackTheLaterServices()
    {
        using var server = new LoopbackServer(_ => new Reply(200, Document("99.0.0")));
        using var game = Launch("", server.Address);

        game.RunUntilLogged("Initialize (3/");
        // Two more seconds give the start time to move on if it were going to; the achievement
        // service still being in its Null state shows that it was held back.
        game.Advance(seconds: 2);

        Assert.Equal((ServiceState.Failed, ServiceState.Null), (StateOf<CheckVersionService>(), StateOf<AchievementService>()));
        Assert.Equal(2, server.Requests.Count);
    }

    [Theory]
    [InlineData("refuses", "Connection refused")]
    [InlineData("floods", "maximum buffer size: 1048576")]
    [InlineData("stalls", "did not answer in time")]
    public void ABadVersionServerIsReportedWhileTheGameRunsOn(string fault, string complaint)
    {
        using var good = new LoopbackServer(_ => new Reply(200));
        // 2 << 20 is 2,097,152 characters, twice the limit named in the expected message. A null
        // reply leaves the request unanswered.
        using var bad = new LoopbackServer(_ => fault == "floods" ? new Reply(200, new string('x', 2 << 20)) : null);
        // Closed before the launch so that nothing listens at the address; the using statement
        // disposes it a second time at the end.
        if (fault == "refuses")
            bad.Dispose();
        using var game = Launch(good.Address, bad.Address);
        // Has to be in place before the run below sends the request, or the test would wait out
        // the default timeout.
        if (fault == "stalls")
            PlatformServices.HttpLimits = HttpLimits.Default with { Timeout = TimeSpan.FromSeconds(0.3) };

        game.RunUntilLogged("Request failed");

        Assert.Contains(complaint, game.Lines("Request failed")[0]);
        Assert.Empty(game.Lines(End));
    }

    [Theory]
    [InlineData(204, "is available")]
    [InlineData(500, "is not availabe")]
    [InlineData(null, "is not availabe")]
    public void TheGamesOwnCheckFollowsTheStatus(int? status, string verdict)
    {
        // With a null status the server would answer 200 if asked, so the offline verdict can only
        // come from the empty address.
        using var server = new LoopbackServer(_ => new Reply(status ?? 200));
        using var game = BareGame.Launch();
        PlatformServices.Addresses = new() { InternetCheck = status is null ? "" : server.Address };
        // Stays null until the callback runs, so a callback that never comes fails the test for
        // either verdict.
        bool? isOnline = null;
        BareGame.Core.StartRoutine(ApplicationManager.CheckInternetConnection(answer => isOnline = answer));

        game.RunUntilLogged(verdict);

        Assert.Equal(status == 204, isOnline);
    }

    /// <summary>
    /// As text, "1.2.10" would sort before "1.2.9"; as numbers 10 is above 9. A missing part ranks
    /// below a zero, so 1.2 is older than 1.2.0.
    /// </summary>
    [Theory]
    [InlineData("1.2.10", "1.2.9", false)]
    [InlineData("1.2.9", "1.2.10", true)]
    [InlineData("2.0", "1.x", false)]
    [InlineData("1.2", "1.2.0", true)]
    public void VersionsCompareAsNumbers(string running, string minimum, bool isNeeded) =>
        Assert.Equal(isNeeded, CheckVersionService.IsUpdateNeeded(running, minimum));

    private static string Document(string minimum) =>
        $$"""{ "items": [{ "key": "minversionandroid", "value": "{{minimum}}" }] }""";

    private static ServiceState StateOf<T>() where T : IService => ServicesManager.Instance!.GetService<T>()!.State;

    private static TestGame Launch(string timeServer, string versionDocument)
    {
        // The first launch provides the data folder. The settings are written while the game is
        // closed, so the relaunch is the run that starts with them.
        var game = TestGame.Launch(prepare: Saves.ReturningPlayer);
        var settings = $$"""{ "timeServer": "{{timeServer}}", "versionDocument": "{{versionDocument}}" }""";
        game.Relaunch(whileClosed: () => File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), settings));
        return game;
    }
}
