/*
 * Picks a stretch of play at random and cuts it short by throwing from a handler at the end of a
 * frame. Run lets go of the keys, clears popups and doors out of the way, and plays the errand
 * under that handler. It takes the handler's exception, or one from a stuck autopilot, as an
 * ordinary end, and lets through only those that passed through GameLoop.
 */
using System.Diagnostics;
using BlueLine.Game.Hud;
using BlueLine.Game.Ride;
using BlueLine.Game.Startup;

namespace BlueLine.Playtest.Monkeying;

/// <summary>
/// Stretches of purposeful play, without which a monkey would never reach a platform. Each is broken off at a random moment,
/// often with a key still down, or when the autopilot is out of its depth.
/// </summary>
internal sealed class Errands(TestGame game, Random whims)
{
    private const double SecondsOfIdling = 5;

    private static readonly string[] s_obstacles = ["pause_resume", "control_simple", "close_tutorial", "tutorial_ok"];

    public static bool CanDrive => DriverHud.Live is not null && App.HasFocus;

    /// <summary>From the main page.</summary>
    public string SetOut() => whims.OneIn(3) || !Prefs.GetFlag(SimpleTutorialController.CompleteKey)
        ? Run("take the lesson", whims.Next(450), () =>
        {
            game.ChooseTutorial();
            new Learner(game, isMistakeMade: _ => whims.OneIn(4)).TakeLesson();
        })
        : Run("begin a ride", seconds: 10, game.ChooseRide);

    /// <summary>
    /// In a ride, 4 to 6 drive to the end and 7 and 8 serve a station; in the tutorial all five
    /// serve one. The conditions that are always false leave the ending to the handler in Run.
    /// </summary>
    public string Drive() => whims.Next(9) switch
    {
        0 or 1 => Run("drive heedlessly", whims.Next(250), () => game.Driver.DriveUntil(() => false, runsReds: true)),
        2 => Run("back up", whims.Next(40), () => game.Driver.BackUpUntil(() => false)),
        3 => Run("stop near the mark", seconds: 90, () => game.Driver.StopAt(metresShortOfMark: whims.Next(-12, 14))),
        < 7 when Director.ActiveScene == SceneNames.Game => Run("drive to the end", whims.Next(350), game.Driver.FinishRide),
        _ => Run("serve a station", whims.Next(110), game.Driver.ServeStation),
    };

    /// <summary>Whether it came out of the game's loop, rather than from the autopilot.</summary>
    private static bool IsCrash(Exception error) =>
        new StackTrace(error).GetFrames().Any(frame => frame.GetMethod()?.DeclaringType == typeof(GameLoop));

    private static string Outcome() => GameUI.Live is { } hud
        ? $", with {GameManager.instance.m_fines} fines by station {StationManager.instance.m_index + 1}"
            + (hud.m_finishPopup.IsActive ? ", finished" : hud.m_failedPopup.IsActive ? ", failed" : "")
        : string.Concat(Director.FindAll<SimpleTutorialController>().Select(lesson => $", to stage {lesson.CompletedStages}"));

    private void ClearTheWay()
    {
        // The filter is lazy, so each button is tested after the one before it has been pressed
        // and may have uncovered it.
        foreach (var button in s_obstacles.Where(game.CanPress))
            game.Press(button);
        if (TrainController.Live?.m_doorsController is not { } doors)
            return;

        // The same key opens and closes the doors, so they must be at rest before their state
        // decides whether to press it.
        game.AdvanceUntil(() => !doors.m_doorsBusy);
        if (!doors.AreShut)
            game.Driver.WorkDoors();
    }

    private string Run(string errand, double seconds, Action play)
    {
        game.LetGoOfEverything();
        var (endsAt, lastMovedAt) = (Clock.RealTime + seconds, Clock.RealTime);
        game.FrameEnded += BreakOffWhenDue;
        try
        {
            ClearTheWay();
            play();
        }
        catch (Exception end) when (!IsCrash(end))
        {
            // An errand cut short is told as an attempt, such as "try to back up".
            errand = $"try to {errand}";
        }
        game.FrameEnded -= BreakOffWhenDue;

        return errand + Outcome();

        void BreakOffWhenDue()
        {
            if (Clock.DeltaTime > 0)
                lastMovedAt = Clock.RealTime;
            // A frozen game ends the errand early: one of 90 seconds that freezes after 20 is
            // broken off just past 25.
            if (Clock.RealTime > Math.Min(endsAt, lastMovedAt + SecondsOfIdling))
                throw new OperationCanceledException();
        }
    }
}
