using BlueLine.Game.Ride;

namespace BlueLine.Playtest;

/// <summary>Takes the tutorial's lesson, from its first panel to its last.</summary>
/// <param name="whims">Decides which mistakes are made on the way; without it there are none.</param>
public sealed class Learner(TestGame game, Random? whims = null)
{
    private const string CloseButton = "tutorial_ok";

    private readonly Driver _driver = game.Driver;

    /// <summary>Raised with a stage's number while its panel is open.</summary>
    public event Action<int>? PanelShown;

    /// <summary>How often a red signal has sent the train back.</summary>
    public int Restarts { get; private set; }

    private static SimpleTutorialController Lesson => Director.FindAll<SimpleTutorialController>().First();

    public void TakeLesson()
    {
        DriveToFirstSignal();
        Sometimes(StartOver);
        ReadPanels(1);
        Sometimes(BackThroughSignal);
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
        PanelShown?.Invoke(Lesson.CompletedStages);
        game.Press("tutorial_end");
    }

    private void DriveToFirstSignal()
    {
        ReadPanels(3);
        DriveToPanel(Lesson.S04);
        ReadPanels(2);
        Sometimes(RunRedSignal);
        Sometimes(TakeABreak);
        _driver.StopAtRedSignal();
    }

    private void StopAtPlatform()
    {
        Sometimes(RunRedSignal);
        Sometimes(Overshoot);
        _driver.StopAt(metresShortOfMark: whims is null ? 0.5f : float.Lerp(-2.9f, 9.9f, whims.NextSingle()));
    }

    private void Board()
    {
        game.Advance(seconds: 0.1);
        Sometimes(ShutDoorsOnPassengers);
        _driver.WorkDoors();
        _driver.WaitForBoarding();
    }

    private void ReadPanels(int count)
    {
        for (; count > 0; count--)
        {
            game.AdvanceUntil(() => game.CanPress(CloseButton));
            PanelShown?.Invoke(Lesson.CompletedStages + 1);
            game.Press(CloseButton);
        }
        game.Advance(seconds: 0.1);
    }

    private void DriveToPanel(SceneObject panel) => _driver.DriveUntil(() => panel.IsActive);

    private void Sometimes(Action mistake)
    {
        if (whims?.Next(2) == 0)
            mistake();
    }

    private void RunRedSignal()
    {
        var notice = TutorialController.instance.m_panel;
        _driver.DriveUntil(() => notice.IsActive, runsReds: true);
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
        var abandoned = Lesson;
        game.Press("pause");
        game.Press("pause_restart");
        game.AdvanceUntil(() => !abandoned.IsAlive && game.CanPress(CloseButton));
        DriveToFirstSignal();
    }

    private void BackThroughSignal()
    {
        var signal = _driver.NextSignal!.Owner;
        _driver.StopAt(metresShortOfMark: _driver.MetresToMark - _driver.Train.DistanceTo(signal) - 10);
        _driver.BackUpUntil(() => _driver.Train.DistanceTo(signal) > 0);
    }

    private void Overshoot()
    {
        _driver.StopAt(metresShortOfMark: -6);
        _driver.BackUpUntil(() => _driver.MetresToMark > 5);
    }

    private void ShutDoorsOnPassengers()
    {
        _driver.WorkDoors();
        _driver.WorkDoors();
        _driver.StopAt(metresShortOfMark: -2.5f);
    }
}
