/*
 * Plays rides in the game and photographs the interface at chosen moments. Each public method is
 * one stop: it launches its own game through InMenu with the saves it needs, jumps to a scene,
 * then alternates between driving or pressing buttons and shooting. A picture shows whatever the
 * steps before it left on screen, so their order matters.
 */
using BlueLine.Game.Hud;
using BlueLine.Game.Ride;
using BlueLine.Game.Settings;
using BlueLine.Game.Startup;

namespace BlueLine.Playtest.Touring;

/// <summary>Every state of the HUD, its popups, and the tutorial's panels.</summary>
public static class RideStops
{
    public static void FirstRide(Tour tour)
    {
        var game = tour.InMenu(() => Saves.Have(money: 1240)).JumpTo(SceneNames.Game);
        var driver = game.Driver;
        tour.Shoot("ride-control-choice");
        tour.Shoot("ride-movement-hint", "control_simple");
        game.Press("close_tutorial");
        // The distance to the mark shrinks as the train drives, so these limits must fall: 200 for
        // the tunnel, then 80 for the approach.
        driver.DriveUntil(() => driver.MetresToMark < 200);
        tour.Shoot("ride-tunnel");
        driver.DriveUntil(() => driver.MetresToMark < 80);
        tour.Shoot("ride-approach");
        driver.StopAt(metresShortOfMark: 0);
        tour.Shoot("ride-stopped");
        game.Advance(seconds: 3);
        // The doors are worked twice, once to let passengers board and again, after boarding is
        // over, before the train leaves.
        driver.WorkDoors();
        game.Advance(seconds: 0.6);
        tour.Shoot("ride-boarding");
        driver.WaitForBoarding();
        driver.WorkDoors();
        driver.LeaveStation();
        driver.FinishRide();
        tour.Shoot("ride-finish");
        GameUI.instance.MultiplyIncome();
        tour.Shoot("ride-finish-doubled");
    }

    public static void HandleAndPause(Tour tour)
    {
        var game = tour.InMenu(() =>
        {
            Saves.DriveWith(ControlType.Realistic);
            StoredSettings.MetricUnits.IsOn = false;
        }).JumpTo(SceneNames.Game);
        game.Slide("handle", 2);
        game.Advance(seconds: 12);
        tour.Shoot("ride-handle-left");
        tour.Shoot("ride-pause", "pause");
        tour.Shoot("ride-settings", "pause_settings");
        foreach (var topic in (string[])["general", "graphics", "gameplay", "language"])
        {
            tour.Shoot($"ride-settings-{topic}", $"settings_{topic}");
            // Goes back to the settings page, where the next topic's button can be pressed. The
            // Escape after the loop leaves that page too, so that pause_resume is within reach.
            game.Tap(Key.Escape);
        }
        game.Tap(Key.Escape);

        StoredSettings.HandleOnLeft.IsOn = false;
        TrainController.instance.MoveHandleToStoredSide();
        tour.Shoot("ride-handle-right", "pause_resume");
    }

    public static void Fines(Tour tour)
    {
        var game = tour.InMenu(() =>
        {
            Saves.DriveWith(ControlType.Simple);
            Saves.OwnStations(18);
        }).JumpTo(SceneNames.Game);
        var hud = GameUI.instance;
        game.Driver.DriveUntil(() => hud.m_finePart.IsActive);
        tour.Shoot("ride-fine");
        game.Driver.DriveUntil(() => hud.m_failedPopup.IsActive);
        tour.Shoot("ride-failed");
        // The first failure has to be cleared before driving on. With its popup still active the
        // next condition would hold at once, and the second picture would show the same failure.
        hud.ContinueTrip();
        game.Press("pause_resume");
        game.Driver.DriveUntil(() => hud.m_failedPopup.IsActive);
        tour.Shoot("ride-failed-again");
    }

    public static void LongestName(Tour tour)
    {
        var game = tour.InMenu(() => Saves.OwnStations(18)).JumpTo(SceneNames.Game);
        game.Press("control_realistic");
        // Only reaching this id ends the loop, so the station must lie ahead of the starting one
        // on the line.
        while (game.Driver.Station.m_id != "kyiv-blue-09")
            game.Driver.ServeStation();
        game.Driver.ApproachTo(metres: 40);
        tour.Shoot("ride-longest-name");
    }

    public static void Tutorial(Tour tour)
    {
        var game = tour.InMenu().JumpTo(SceneNames.Tutorial);
        var learner = new Learner(game, isMistakeMade: mistake => mistake == Mistake.RunRedSignal);
        // Subscribed before the lesson starts, since a panel shown earlier would get no picture.
        learner.PanelShown += panel => tour.Shoot($"tutorial-{panel}");
        learner.TakeLesson();
    }
}
