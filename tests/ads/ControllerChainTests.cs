/*
 * Runs the chain of AdsPreloadedController, AdsPreloader and AdsController over a scripted
 * backend, whose OnLoad and OnShow a test replaces to choose success, failure, delay or exception.
 * The test framework makes a new instance for each case, so the constructor gives each a fresh
 * chain and game. Preload and Request start the work, while Await and Advance move the game until
 * it ends. LoadTimes and ShowTimes then tell what reached the backend and when.
 */
using BlueLine.Ads.Controllers;
using BlueLine.Framework.Services;
using BlueLine.Tests.Framework;

namespace BlueLine.Tests.Ads;

public sealed class ControllerChainTests : IDisposable
{
    private const string Unit = "unit";

    private readonly TestGame _game = BareGame.Launch();
    private readonly ScriptedAds _ads = new();
    private readonly AdsPreloadedController<string, string> _chain;

    public ControllerChainTests()
    {
        var controller = new AdsController<string, string>(_ads, softException: false);
        _chain = new(controller, new AdsPreloader<string, string>(controller));
        // With the scaled clock stopped, the pauses, delays and time-outs below can pass only if
        // they run on real time.
        Clock.Scale = 0;
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APreloadRetriesAfterGrowingPausesUntilItsDeadline()
    {
        _ads.OnLoad = _ => Callback.Failed.With("No fill", true).AsTask();

        _game.Await(Preload());

        // Each pause is 1.5 times the last. Seven attempts take 20.8 seconds in pauses; the next
        // pause, 11.4 seconds, would end at 32.2, beyond the 30 that Preload allows.
        double[] pauses = [1, 1.5, 2.25, 3.375, 5.0625, 7.59375];
        var measured = _ads.LoadTimes.Zip(_ads.LoadTimes.Skip(1), (one, next) => next - one);
        Assert.Equal(pauses, measured, (a, b) => Math.Abs(a - b) < 0.05);
        Assert.Contains("(out of retry)", _game.Errors[0]);
        Assert.Contains("try count: 7\n01: No fill\n02: No fill", _game.Errors[1]);
    }

    [Fact]
    public void ATimedOutAttemptIsRetriedButAHopelessOneIsNot()
    {
        _ads.OnLoad = ScriptedAds.Taking(seconds: 60);
        var preload = Preload();
        // The first attempt is cut off at 10 seconds and the first pause lasts 1, so at 10.5 the
        // chain is between attempts. The script set next therefore answers the second one.
        _game.Advance(seconds: 10.5);
        // The false marks a failure that a retry cannot mend, so the preload ends here in spite of
        // the time left.
        _ads.OnLoad = _ => Callback.Failed.With("Unknown unit", false).AsTask();

        var waiting = Request();

        _game.Await(preload);
        Assert.Equal("Unknown unit", _game.Await(waiting).Error);
        Assert.Single(_game.Lines("try count: 2\n01: Timeout\n02: Unknown unit"));
    }

    /// <summary>
    /// The delay runs from the request, not from the end of the load: a load of 0.5 seconds is
    /// shown at 2, one of 3 seconds at 3.
    /// </summary>
    [Theory]
    [InlineData(0.5, 2)]
    [InlineData(3, 3)]
    public void TheLoadCountsTowardsTheDelayBeforeTheShow(double loadSeconds, double shownAfter)
    {
        _ads.OnLoad = ScriptedAds.Taking(loadSeconds);
        var start = Clock.RealTime;

        var request = Request(delay: 2);

        // A second request for a busy unit is refused and must not disturb the first.
        Assert.Equal(("Already loading", true), Outcome(Request()));
        Assert.True(_game.Await(request).IsSuccess);
        Assert.Equal(shownAfter, Assert.Single(_ads.ShowTimes) - start, tolerance: 0.05);
    }

    [Fact]
    public void PreloadingAUnitThatIsOnItsWayOrLoadedDoesNothing()
    {
        // The first three preloads share one load, which the next request shows. The last pair
        // shares a second load and show, which makes two of each.
        _game.Await(Task.WhenAll(Preload(), Preload()));
        _game.Await(Preload());
        _game.Await(Request());
        _game.Await(Task.WhenAll(Request(), Preload()));

        Assert.Equal((2, 2), (_ads.LoadTimes.Count, _ads.ShowTimes.Count));
        Assert.Empty(_game.Errors);
    }

    [Theory]
    [InlineData("cancel while loading")]
    [InlineData("cancel while loaded")]
    [InlineData("cancel during the delay")]
    [InlineData("time-out")]
    [InlineData("show throws")]
    [InlineData("preload throws")]
    public void AfterAMishapTheUnitIsIdleAndServesTheNextRequest(string mishap)
    {
        Suffer(mishap);
        Assert.False(_chain.IsLoaded(Unit));
        (_ads.OnLoad, _ads.OnShow) = (ScriptedAds.Taking(seconds: 0.5), ScriptedAds.Succeed);
        // Drops any show made during the mishap, so that the count below covers only the new
        // request.
        _ads.ShowTimes.Clear();

        Assert.Equal(("", false), Outcome(Request()));
        Assert.Single(_ads.ShowTimes);
    }

    private void Suffer(string mishap)
    {
        switch (mishap)
        {
            case "cancel while loading" or "cancel during the delay":
                var request = Request(delay: 2);
                _game.Advance(mishap == "cancel while loading" ? 0.1 : 1);
                _game.Await(_chain.Cancel(Unit));
                // The repeat checks that cancelling an idle unit completes too and leaves the
                // first outcome alone.
                _game.Await(_chain.Cancel(Unit));
                Assert.Equal(("Was canceled", true), Outcome(request));
                Assert.Empty(_ads.ShowTimes);
                break;
            case "cancel while loaded":
                _game.Await(Preload());
                _game.Await(_chain.Cancel(Unit));
                break;
            case "time-out":
                // The token ends the request from outside. Unlike a cancel, which sets the flag to
                // true, a time-out leaves it false.
                using (var timeOut = MainThread.Timeout(TimeSpan.FromSeconds(0.2)))
                    Assert.Equal(("Timeout", false), Outcome(_chain.Request(Unit, 0, false, timeOut.Token)));
                break;
            case "show throws":
                _ads.OnShow = () => throw new IOException();
                Assert.Throws<IOException>(() => _game.Await(Request()));
                break;
            default:
                _ads.OnLoad = _ => throw new IOException();
                Assert.Throws<IOException>(() => _game.Await(Preload()));
                break;
        }
    }

    private Task Preload() => _chain.Preload(new AdsPreloadRequest<string>(Unit, maxRequestTime: 10, maxTime: 30));

    private Task<Callback<string, bool>> Request(float delay = 0) => _chain.Request(Unit, delay, loadAfterShow: false, default);

    private (string Error, bool IsRefusal) Outcome(Task<Callback<string, bool>> request)
    {
        var result = _game.Await(request);
        return (result.Error, result.Data1);
    }
}
