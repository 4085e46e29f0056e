/*
 * Checks small services one by one in a bare game: the clock, the relay to the main thread, the
 * online core, the backend connection, notifications and push polling. Tests control frame length
 * and host time themselves and use tiny fakes that fail or count, so results can be compared with
 * exact numbers.
 */
using BlueLine.Framework.Services;
using BlueLine.Framework.Services.Concrete;
using BlueLine.Platform;
using static BlueLine.Tests.Framework.BareGame;

namespace BlueLine.Tests.Framework;

public sealed class SmallServiceTests
{
    [Fact]
    public void TheClockRunsOnRealFrameTimeAndFollowsItsSourceEachSecond()
    {
        using var game = Launch();
        (game.Host.FrameTime, Clock.Scale) = (0.0167, 0);
        var time = new TimeService { behaviour = new SystemTimeBehaviour() };
        game.Await(time.Initialize());
        // Starting twice must not make the clock run twice as fast; the next check would then show
        // about 33 ms instead of 16.
        game.Await(time.Initialize());
        var start = time.Timestamp;
        Assert.Equal(game.Host.Now.ToUnixTimeMilliseconds(), start);

        game.Host.Now += TimeSpan.FromHours(1);
        game.Frame();
        // A frame of 16.7 ms reads as 16 whole milliseconds. The hour added to the host's time is
        // not visible yet, because the source is consulted again only after a second.
        Assert.Equal(start + 16, time.Timestamp);

        game.Advance(seconds: 1.1);
        // The tolerance of 20 ms leaves room for one frame of 16.7 ms.
        Assert.Equal(game.Host.Now.UtcDateTime, time.DateTime, precision: TimeSpan.FromMilliseconds(20));
    }

    [Fact]
    public void TheRelayBringsActionsToTheMainThread()
    {
        using var game = Launch();
        var (relay, ran) = (GameEngineEventListener.Instance, new List<string>());
        var worker = new Thread(() => relay.SingleOnUpdate(() =>
        {
            ran.Add("from a thread");
            // A null action is accepted and does not stop the one queued after it, which runs
            // within the same frame.
            relay.SingleOnNextUpdate(null);
            relay.SingleOnNextUpdate(() => ran.Add("queued meanwhile"));
        }))
        { IsBackground = true };
        worker.Start();
        // No frame runs while the worker is busy, so queueing must not wait for the main thread;
        // the limit turns a deadlock into a failed test.
        Assert.True(worker.Join(TimeSpan.FromSeconds(30)), "The thread is held up.");
        // On the main thread the action runs immediately, ahead of the one queued earlier by the
        // worker.
        relay.SingleOnUpdate(() => ran.Add("at once"));
        game.Frame();

        Assert.Equal(["at once", "from a thread", "queued meanwhile"], ran);
        relay.Owner.Destroy();
        // Destroying the owner retires the relay, and the next access supplies another.
        Assert.NotSame(relay, GameEngineEventListener.Instance);
    }

    [Fact]
    public void TheOnlineCoreCanBeStartedOnlyOnce()
    {
        using var game = Launch();
        // Both calls are made before either is awaited, so the second is refused even if the first
        // is still under way.
        var (first, second) = (new EngineService().Initialize(), new EngineService().Initialize());

        Assert.Equal((true, false), (game.Await(first), game.Await(second)));
    }

    [Theory]
    [InlineData(false, ServiceState.Success)]
    [InlineData(true, ServiceState.Failed)]
    public void TheBackendConnectionAppliesItsSwitchesAndSurvivesAFault(bool throws, ServiceState outcome)
    {
        using var game = Launch();
        var service = new FirebaseService { reportUncaughtExceptionsAsFatal = true };
        (bool Fatal, bool Connected)? seen = null;
        service.OnConnected += () =>
        {
            // Captured inside the event: the switch is already applied, but IsConnected turns true
            // only after the handlers return without throwing.
            seen = (PlatformServices.Backend.ReportsUncaughtExceptionsAsFatal, service.IsConnected);
            if (throws)
                throw new FormatException();
        };

        game.Await(service.Initialize());

        Assert.Equal((true, false), seen);
        Assert.Equal((outcome, !throws), (service.State, service.IsConnected));
        Assert.Equal(2, game.Lines("analyticsInstanceId").Length);
    }

    [Theory]
    [InlineData(null, ServiceState.Failed)]
    [InlineData(false, ServiceState.Success)]
    [InlineData(true, ServiceState.Failed)]
    public void NotificationsStartOnlyWithABackEndThatStarts(bool? throws, ServiceState outcome)
    {
        using var game = Launch();
        // The pattern matches a non-null value, so null means that there is no back end at all.
        var service = new NotificationService { _notificationService = throws is { } fails ? new BackEnd(fails) : null };

        Assert.Equal(outcome == ServiceState.Success, game.Await(service.Initialize()));
        Assert.Equal(outcome, service.State);
        // A missing back end fails without an error line; one that throws is logged.
        Assert.Equal(throws == true ? ["System.FormatException"] : [], game.Errors.Select(line => line.Split(':')[0]));
    }

    [Fact]
    public void ThePushRelayPollsEveryTenSeconds()
    {
        using var game = Launch();
        var source = new CountingSource();
        Spawn(new FirebasePushUpdater { remoteBehavior = source });
        game.Advance(seconds: 25);

        // Three polls in 25 seconds means one at the start, then at about 10 and 20 seconds.
        Assert.Equal(3, source.Polls);
    }

    private sealed class BackEnd(bool fails) : AbstractNotificationService
    {
        public override async Task Initialize()
        {
            // Waiting a frame first makes the failure arrive through the task instead of the call.
            await MainThread.NextFrame();
            if (fails)
                throw new FormatException();
        }
    }

    private sealed class CountingSource : IRemotePushService
    {
        public int Polls { get; private set; }

        public void LoadMessage() => Polls++;

        public void Dispose() { }
    }
}
