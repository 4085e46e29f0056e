/*
 * Takes the tutorial from its first panel to its last by a fixed script in TakeLesson, which
 * closes a set number of panels, drives through a Driver until the next one opens, and serves two
 * platforms. The counts and the order must match the panels the lesson shows, or the wait for a
 * close button comes to nothing. At set points it asks Makes whether to err, and each mistake ends
 * in a state from which the script can go on.
 */
using BlueLine.Game.Ride;
using BlueLine.Game.Startup;

namespace BlueLine.Playtest;

/// <summary>Takes the tutorial's lesson, from its first panel to its last.</summary>
/// <param name="isMistakeMade">Asked at every chance of a mistake; without it none is made.</param>
public sealed class Learner(TestGame game, Func<Mistake, bool>? isMistakeMade = null)
{
    private const string CloseButton = "tutorial_ok";
    private const double SecondsToRead = 1;

    private readonly Driver _driver = game.Driver;

    /// <summary>Raised while a panel is open, with its stage's number or "restart".</summary>
    public event Action<string>? PanelShown;

    /// <summary>How often a red signal has sent the train back.</summary>
    public int Restarts { get; private set; }

    /// <summary>
    /// Looked up anew at each use, because StartOver loads the scene again and a kept reference
    /// would belong to the old one.
    /// </summary>
    private static SimpleTutorialController Lesson => Director.FindAll<SimpleTutorialController>().First();

    public void TakeLesson()
    {
        DriveToFirstSignal();
        if (Makes(Mistake.StartOver))
            StartOver();
        ReadPanels(1);
        if (Makes(Mistake.BackThroughSignal))
            BackThroughSignal();
        DriveToPanel(Lesson.S07);
        ReadPanels(1);

        StopAtPlatform();
        ReadPanels(1);
        Board();
        ReadPanels(1);
        game.Tap(Key.A);
        _driver.WorkDoors();
        ReadPanels(1);
        _driver.LeaveStation();

        StopAtPlatform();
        Board();
        _driver.WorkDoors();
        DriveToPanel(Lesson.S12);
        // The number here is the count of completed stages itself, where ReadPanels adds one.
        PanelShown?.Invoke($"{Lesson.CompletedStages:00}");
        game.Press("tutorial_end");
    }

    private void DriveToFirstSignal()
    {
        ReadPanels(3);
        DriveToPanel(Lesson.S04);
        ReadPanels(2);
        if (Makes(Mistake.RunRedSignal))
            RunRedSignal();
        if (Makes(Mistake.TakeABreak))
            TakeABreak();
        _driver.StopAtRedSignal();
    }

    private void StopAtPlatform()
    {
        if (Makes(Mistake.RunRedSignal))
            RunRedSignal();
        if (Makes(Mistake.Overshoot))
            Overshoot();
        _driver.StopAt(metresShortOfMark: Makes(Mistake.StopFarShort) ? 9.9f : 0.5f);
    }

    private void Board()
    {
        game.Advance(seconds: 0.1);
        if (Makes(Mistake.ShutDoorsOnPassengers))
            ShutDoorsOnPassengers();
        _driver.WorkDoors();
        _driver.WaitForBoarding();
    }

    private void ReadPanels(int count)
    {
        for (; count > 0; count--)
        {
            game.AdvanceUntil(() => game.CanPress(CloseButton));
            game.Advance(SecondsToRead);
            // The open panel belongs to the stage after the completed ones, so with 3 completed
            // this raises "04".
            PanelShown?.Invoke($"{Lesson.CompletedStages + 1:00}");
            game.Press(CloseButton);
        }
        game.Advance(seconds: 0.1);
    }

    private void DriveToPanel(SceneObject panel) => _driver.DriveUntil(() => panel.IsActive);

    private bool Makes(Mistake mistake) => isMistakeMade?.Invoke(mistake) ?? false;

    private void RunRedSignal()
    {
        var notice = TutorialController.instance.m_panel;
        _driver.DriveUntil(() => notice.IsActive, runsReds: true);
        PanelShown?.Invoke("restart");
        game.AdvanceUntil(() => !notice.IsActive);
        Restarts++;
    }

    private void TakeABreak()
    {
        game.Tap(Key.Escape);
        game.Advance(seconds: 3);
        game.Press("pause_resume");
    }

    private void StartOver()
    {
        ReadPanels(1);
        game.Press("pause");
        game.Press("pause_restart");
        // EnterCab is content with any tutorial scene, even the one being left, so the loading
        // screen has to be seen first.
        game.WaitForScene(SceneNames.Loading);
        game.EnterCab();
        DriveToFirstSignal();
    }

    private void BackThroughSignal()
    {
        var signal = _driver.NextSignal!.Owner;
        // Aims 10 m beyond the signal: with the mark 200 m ahead and the signal 50 m, it stops 140
        // m short of the mark, after 60 m.
        _driver.StopAt(metresShortOfMark: _driver.MetresToMark - _driver.Train.DistanceTo(signal) - 10);
        _driver.BackUpUntil(() => _driver.Train.DistanceTo(signal) > 0);
    }

    private void Overshoot()
    {
        _driver.StopAt(metresShortOfMark: -6);
        // From 6 m beyond the mark it backs up about 11 m, so that StopAtPlatform can make its
        // approach again.
        _driver.BackUpUntil(() => _driver.MetresToMark > 5);
    }

    private void ShutDoorsOnPassengers()
    {
        _driver.WorkDoors();
        _driver.WorkDoors();
        _driver.StopAt(metresShortOfMark: -2.5f);
    }
}
