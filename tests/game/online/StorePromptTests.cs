/*
 * Checks when the main menu offers a store review or an update, and what pressing those buttons
 * leads to. Each test sets stored preferences and platform services in the prepare callback, then
 * judges from outside by the buttons that can be pressed, the addresses the host opened and the
 * lines logged. The two private classes at the end replace the pinger and the review service, so
 * that a slow answer or a refusal can be had at will.
 */
using BlueLine.Game.Online;
using BlueLine.Game.Save;
using BlueLine.Game.Startup;
using BlueLine.Platform;
using BlueLine.Platform.Storefront;
using BlueLine.Platform.Web;
using BlueLine.Tests.Framework;

namespace BlueLine.Tests.Game.Online;

public sealed class StorePromptTests
{
    private const string Page = "https://store.example/blue-line";
    private const string Host = "store.example";

    /// <summary>
    /// An earlier request blocks a new one at 4 minutes but not at 6. The three strings yield no
    /// time: one is no number, one fits a long but holds more ticks than a DateTime can, and one
    /// overflows a long. Each must count as never asked, without an error in the log.
    /// </summary>
    [Theory]
    [InlineData(null, null, false)]
    [InlineData(4, null, false)]
    [InlineData(6, null, true)]
    [InlineData(3, 4, false)]
    [InlineData(3, 6, true)]
    [InlineData(3, "yesterday", true)]
    [InlineData(3, "4611686018427387903", true)]
    [InlineData(3, "99999999999999999999", true)]
    public void AReviewIsAskedForAfterEveryThirdRideButNotWithinFiveMinutes(int? rides, object? previous, bool isAsked)
    {
        using var game = TestGame.InMenu(prepare: () =>
        {
            PlatformServices.Addresses = new() { ReviewPage = Page };
            if (rides is { } count)
                Prefs.SetInt(StatKeys.Finish, count);
            // Turns the minutes into the stored form, a DateTime as a binary number in text, and
            // keeps it in the same variable for the next check to store.
            if (previous is int minutesAgo)
                previous = $"{Clock.Now.AddMinutes(-minutesAgo).ToBinary()}";
            if (previous is string stored)
                Prefs.SetString(InAppReviewController.PreviousKey, stored);
        });

        Assert.Equal(isAsked, game.CanPress("review_open"));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(Page, "review_open", 1, false)]
    [InlineData(Page, "prompt_decline", 0, false)]
    [InlineData("file:///etc/passwd", "review_open", 0, true)]
    public void AReviewIsAskedForAgainOnlyIfItsFlowFailed(string page, string answer, int pagesOpened, bool isAskedAgain)
    {
        using var game = TestGame.InMenu(prepare: () =>
        {
            PlatformServices.Addresses = new() { ReviewPage = page };
            Prefs.SetInt(StatKeys.Finish, 3);
        });

        game.Press(answer);
        game.Advance(seconds: 0.2);
        // Six minutes pass the five-minute wait, so if no second request comes, it is because the
        // first flow succeeded or was declined.
        game.Host.Now += TimeSpan.FromMinutes(6);
        game.JumpTo(SceneNames.Main);

        Assert.Equal(pagesOpened, game.Host.OpenedAddresses.Count);
        Assert.Equal(isAskedAgain, game.CanPress("review_open"));
        Assert.Equal(isAskedAgain, game.Lines("Failed to launch review flow! Reason: LaunchFailed").Length == 1);
    }

    [Fact]
    public void ARefusedReviewRequestIsLoggedAndStillCountsAsAsked()
    {
        using var game = TestGame.InMenu(prepare: () =>
        {
            PlatformServices.Reviews = new ClosedStore();
            Prefs.SetInt(StatKeys.Finish, 3);
        });
        game.JumpTo(SceneNames.Main);

        // A second request on returning to the menu would log a second error, so a single one
        // shows that the refusal started the wait.
        Assert.EndsWith("Failed to request review flow! Reason: RequestFailed", Assert.Single(game.Errors));
        Assert.False(Prefs.Has(InAppReviewController.CompleteKey));
    }

    [Theory]
    [InlineData(Host, Page, 2.0, 12, "New update available!")]
    [InlineData(Host, "", 0.1, 0, "New update not available")]
    [InlineData(Host, Page, 0.1, -1, "Internet not available")]
    [InlineData(Host, Page, 4.5, 12, "Internet not available")]
    [InlineData("", Page, 4.5, -1, "New update available!")]
    [InlineData("", "", 4.5, -1, "New update not available")]
    public void AnUpdateIsOfferedIfThereIsOneAndAnyPingAnswersInTime(
        string host, string page, double seconds, long roundTrip, string logged)
    {
        using var game = TestGame.InMenu(prepare: () =>
        {
            PlatformServices.Addresses = new() { Ping = host, Update = page };
            PlatformServices.Pinger = new SlowPinger(seconds, roundTrip);
        });
        // Outlasts the slowest ping of 4.5 seconds, so the outcome is settled in each case.
        game.Advance(seconds: 10);

        Assert.Single(game.Lines(logged));
        Assert.Equal(logged == "Internet not available", game.Log.Any(entry => entry.Level == LogLevel.Warn));
        Assert.Equal(logged == "New update available!", game.CanPress("update_open"));
        if (!game.CanPress("update_open"))
            return;
        game.Press("update_open");
        game.Advance(seconds: 0.1);
        Assert.Equal([new Uri(Page)], game.Host.OpenedAddresses);
        Assert.EndsWith("In-App Update failed!", Assert.Single(game.Errors));
    }

    private sealed class SlowPinger(double seconds, long roundTrip) : IPinger
    {
        public async Task<long> Ping(string host)
        {
            await MainThread.Delay(TimeSpan.FromSeconds(seconds));
            return roundTrip;
        }
    }

    private sealed class ClosedStore : IReviewService
    {
        /// <summary>
        /// Only the request fails; a launch would report no error, so the logged reason can come
        /// from nowhere else.
        /// </summary>
        public Task<ReviewInfo> RequestFlow() => Task.FromResult(new ReviewInfo("", ReviewError.RequestFailed));

        public Task<ReviewError> LaunchFlow(ReviewInfo info) => Task.FromResult(ReviewError.None);
    }
}
