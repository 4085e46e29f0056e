using BlueLine.Game.Hud;
using BlueLine.Game.Ride;
using BlueLine.Game.Startup;

namespace BlueLine.Playtest.Bench;

/// <summary>
/// Measures rides down the whole line. The train on the other track does not stay long enough to be seen from both cameras,
/// so one ride looks at every station from the cab, and another from the platform.
/// </summary>
public sealed class LineBench(TestGame game, FrameMeter meter)
{
    private const int PlatformFrames = 80;
    private const int TunnelFrames = 250;

    // From here the cab sees the crowd, the other train and the mirror at once.
    private const float CabViewMetres = 55;

    // By here the next station has been built and loaded.
    private const float RunOutMetres = 400;

    // The same stretch of every tunnel: up to speed, and with the station still out of sight.
    private const float CruiseFromMetres = 380;

    private readonly Driver _driver = game.Driver;

    public List<PlatformCost> Platforms { get; } = [];

    public FrameCost FirstTunnel { get; private set; }

    public FrameCost LastTunnel { get; private set; }

    /// <summary>From the first ride's start, when nothing has been warmed up, through its first station.</summary>
    public double WorstFrameMs { get; private set; }

    /// <summary>The slowest so far, from just before the loading screen's fixed wait ends to the ride's first picture.</summary>
    public double RideLoadMs { get; private set; }

    public void RideWatchingFromCab()
    {
        Board();
        WorstFrameMs = meter.Record(() =>
        {
            _driver.ServeStation();
            _driver.ApproachTo(RunOutMetres);
        }).Max(frame => frame.Ms);

        FirstTunnel = Cruise();
        CallAtEveryStation(() =>
        {
            if (_driver.Station.IsLast)
                LastTunnel = Cruise();
            MeetOtherTrain(CabViewMetres);
            Sample("cab");
            _driver.ServeStation();
        });
    }

    public void RideWatchingFromPlatform()
    {
        Board();
        CallAtEveryStation(() =>
        {
            MeetOtherTrain(metresShortOfMark: 0.5f);
            _driver.WorkDoors();
            Sample("platform");
            _driver.WorkDoors();
            _driver.LeaveStation();
        });
    }

    private void Board()
    {
        game.Press("menu_drive", "play_driver", "play_kyiv", "play_start");
        game.WaitForScene(SceneNames.Loading);
        game.Advance(seconds: 0.9);
        var loading = meter.Record(() =>
        {
            game.WaitForScene(SceneNames.Game);
            game.Frame();
        });
        RideLoadMs = Math.Max(RideLoadMs, loading.Sum(frame => frame.Ms));
        game.Advance(seconds: 0.6);
    }

    private void CallAtEveryStation(Action call)
    {
        while (!GameUI.instance.m_finishPopup.IsActive)
            call();
        game.Advance(seconds: 3);
        game.Press("finish_menu");
        game.ReturnToMenu();
    }

    private FrameCost Cruise()
    {
        _driver.ApproachTo(CruiseFromMetres);
        return meter.Sample(game, TunnelFrames);
    }

    private void MeetOtherTrain(float metresShortOfMark)
    {
        _driver.StopAt(metresShortOfMark);
        game.AdvanceUntil(() => Clock.Frame % 25 == 0 && Director.FindAll<TrainAI>().Any(other => other.m_speed == 0));
    }

    private void Sample(string camera) => Platforms.Add(
        new PlatformCost(_driver.Station.m_id, camera, _driver.Station.m_passengers.Count, meter.Sample(game, PlatformFrames)));
}
