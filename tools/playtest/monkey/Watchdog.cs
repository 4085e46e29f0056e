/*
 * Inspects the game at the end of each frame and keeps the first complaint, which the monkey reads
 * through Faults. The save, the ride and a possible freeze are looked at in that order, through
 * live objects that are null while there is no save or no cab. Relaunch adds a comparison of the
 * progress before and after.
 */
using BlueLine.Game.Garage;
using BlueLine.Game.Hud;
using BlueLine.Game.Save;
using BlueLine.Game.Settings;

namespace BlueLine.Playtest.Monkeying;

/// <summary>Checks after every frame what must always hold.</summary>
internal sealed class Watchdog
{
    private const int FramesOfGrace = 5;

    private int _framesFrozen;

    public Watchdog(TestGame game)
    {
        Game = game;
        // Once there is a complaint, the right side is no longer evaluated, so a later finding
        // cannot hide the first.
        game.FrameEnded += () => Complaint ??= InspectSave() ?? InspectRide() ?? InspectFreeze();
    }

    public TestGame Game { get; }

    /// <summary>The first thing that was found wrong, or null.</summary>
    public string? Complaint { get; private set; }

    /// <summary>Quits and launches again, and checks that the progress is what it was.</summary>
    public void Relaunch(Action whileClosed, Action prepare)
    {
        var before = Progress.OfPlayer();
        Game.Relaunch(whileClosed, prepare);
        Game.Frame();
        // Without a loaded save before, nothing is compared, but one missing afterwards counts as
        // lost. From 500 coins, 480 passes, while 479 and 501 do not.
        if (before?.IsKeptIn(Progress.OfPlayer()) == false)
            Complaint ??= $"A relaunch changed\n{before} to\n{Progress.OfPlayer()}";
    }

    private static string? InspectSave() => PlayerData.Live switch
    {
        null => null,
        { m_generalData: { m_money: < 0 } or { m_blueprints: < 0 } } => "A balance is negative.",
        { m_giftsData.m_dailyLevel: < 0 or >= GiftsData.DailySteps } => "The daily gift is off its ladder.",
        var player when !player.trainsData.TrueForAll(IsSound) => "A train's level or health is out of range.",
        var player when !player.stationsData.TrueForAll(IsSound) => "A station's level is out of range.",
        _ => null,
    };

    /// <summary>
    /// The first arm must stay first: the popups are a fault only while time runs and the controls
    /// are on.
    /// </summary>
    private static string? InspectRide() => DriverHud.Live switch
    {
        _ when Clock.Scale == 0 || !Controls.Enabled => null,
        { m_pausePopup.IsActive: true } => "Time runs under the pause popup.",
        GameUI { m_finishPopup.IsActive: true } or GameUI { m_failedPopup.IsActive: true } => "An ended ride runs on.",
        _ => null,
    };

    private string? InspectFreeze()
    {
        // A paused listener counts only when the stored volume is above zero.
        var isStill = Clock.Scale == 0 || Listener.Paused && StoredSettings.Sound > 0;
        // The horn being within reach stands for a cab with nothing over it. One frame that fails
        // a condition starts the count again, so the sixth in a row complains.
        _framesFrozen = isStill && DriverHud.Live is not null && Game.CanPress("use_horn") ? _framesFrozen + 1 : 0;
        return _framesFrozen > FramesOfGrace ? "Time or sound stands still in the cab, with nothing on screen to say why." : null;
    }

    /// <summary>
    /// Both ends of each range are allowed. A health that is not a number fails, since its
    /// comparisons are false.
    /// </summary>
    private static bool IsSound(TrainData train) =>
        train is { m_engineHealth: >= 0 and <= 1, m_brakesHealth: >= 0 and <= 1, m_wheelsHealth: >= 0 and <= 1 }
        && TrainAspect.All.All(aspect => aspect.LevelOf(train) >= 1 && aspect.LevelOf(train) <= aspect.Cap);

    private static bool IsSound(StationData station) =>
        station is { m_vaultLevel: >= 1 and <= StationData.MaxVaultLevel, m_rateLevel: >= 1 and <= StationData.MaxRateLevel };
}
