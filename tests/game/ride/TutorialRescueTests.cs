/*
 * Plays the tutorial with a mix of random keys and sensible moves, and checks that the lesson can
 * still be finished. The test picks a move per round; MakeSensibleMove looks at the present state
 * of train, doors and lesson and takes one step, remembering nothing between calls. That lets it
 * take over from whatever the random keys left behind.
 */
using BlueLine.Game.Ride;
using static BlueLine.Tests.Game.Ride.InCab;

namespace BlueLine.Tests.Game.Ride;

/// <summary>Driving is locked until the lesson is over, so no misuse may leave it unfinishable.</summary>
public sealed class TutorialRescueTests
{
    /// <summary>
    /// Random keys are possible only in the first 150 rounds; the 100 after them are all sensible,
    /// which gives the lesson room to be completed.
    /// </summary>
    private const int Lapses = 150;

    /// <summary>
    /// Repeats act as weights: W is drawn three times in nine, Escape once.
    /// </summary>
    private static readonly Key[] s_keys = [Key.W, Key.W, Key.W, Key.S, Key.S, Key.D, Key.D, Key.A, Key.Escape];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void WhereverRandomKeysLeaveTheTrainDoingAsThePanelsSayEndsTheLesson(int seed)
    {
        // The seed fixes both the draws and the tutorial, so a failing case can be run again by
        // its number.
        var whims = new Random(seed);
        using var game = TestGame.StartTutorial(seed);
        var lesson = Director.FindAll<SimpleTutorialController>().Single();

        for (var move = 0; move < Lapses + 100 && !lesson.S12_complete; move++)
        {
            // Three moves in four are random here. Squaring the draw favours short holds: 0.5
            // gives 0.02 + 12 * 0.25 = 3.02 seconds, and the longest stay just under 12.02.
            if (move < Lapses && whims.Next(4) > 0)
                game.Hold(s_keys[whims.Next(s_keys.Length)], seconds: 0.02 + 12 * Math.Pow(whims.NextDouble(), 2));
            else
                MakeSensibleMove(game, lesson);
            game.Advance(seconds: 0.1);
        }

        Assert.True(game.CanPress("tutorial_end"), $"Stuck after stage {lesson.CompletedStages} at {Train.Owner.Position.Z}.");
        Assert.Empty(game.Errors);
    }

    private static void MakeSensibleMove(TestGame game, SimpleTutorialController lesson)
    {
        var (driver, doors) = (game.Driver, Train.m_doorsController);
        // Passengers are to board in two spans of the lesson, after stage 7 until 8 is complete
        // and after stage 10 until 11 is.
        var isToBoard = lesson is { S07_complete: true, S08_complete: false } or { S10_complete: true, S11_complete: false };
        var isAtPlatform = Train.m_stationController is { IsStopped: true, IsTrainInWindow: true };

        // The order of the branches matters. Buttons come first because a popup or panel can hold
        // everything else up, then a moving train is braked, at speed 40 with 0.1 + 4 = 4.1
        // seconds of S, and moving doors are waited for. The later branches can therefore count on
        // a train that stands still and doors that are at rest.
        if (((string[])["pause_resume", "tutorial_ok"]).FirstOrDefault(game.CanPress) is { } button)
            game.Press(button);
        else if (Train.Speed != 0)
            game.Hold(Train.Speed > 0 ? Key.S : Key.W, seconds: 0.1 + Math.Abs(Train.Speed) / 10);
        else if (doors.m_doorsBusy || TutorialController.instance.m_panel.IsActive)
            game.Advance(seconds: 2);
        else if (lesson.S10_complete && !TutorialController.instance.m_stations[0].m_exited && doors.AreShut)
            driver.LeaveStation();
        else if (isToBoard && isAtPlatform && doors.AreShut)
            driver.WorkDoors();
        else if (isToBoard && doors.AreWideOpen && driver.Station.m_passengers.Exists(figure => figure.IsAlive))
            driver.WaitForBoarding();
        else if (doors.AreWideOpen)
            driver.WorkDoors();
        else if (!lesson.S04_open || lesson is { S06_complete: true, S07_open: false } || lesson.S11_complete)
            driver.DriveUntil(() => Clock.Scale == 0);
        else if (!lesson.S05_complete)
            driver.StopAtRedSignal();
        else if (driver.MetresToMark < -3)
            driver.BackUpUntil(() => driver.MetresToMark > 15);
        else
            driver.StopAt(metresShortOfMark: 5);
    }
}
