/*
 * Exposes the lesson's progress as read-only flags, computed on each read from the stage objects
 * and from CompletedStages, so there is no second copy to keep in step. The complete flags compare
 * a count, which works because stages finish strictly in order: a count of 3 makes S01 to S03
 * complete and S04 not.
 */
namespace BlueLine.Game.Ride;

// How far each stage has come: its panel was shown, the player closed it, the stage is done. None of these goes back.
public sealed partial class SimpleTutorialController
{
    public bool S01_open => Stage(1).HasOpened;
    public bool S01_close => Stage(1).IsClosed;
    public bool S01_complete => CompletedStages >= 1;

    public bool S02_open => Stage(2).HasOpened;
    public bool S02_close => Stage(2).IsClosed;
    public bool S02_complete => CompletedStages >= 2;

    public bool S03_open => Stage(3).HasOpened;
    public bool S03_close => Stage(3).IsClosed;
    public bool S03_complete => CompletedStages >= 3;

    public bool S04_open => Stage(4).HasOpened;
    public bool S04_close => Stage(4).IsClosed;
    public bool S04_complete => CompletedStages >= 4;

    public bool S05_open => Stage(5).HasOpened;
    public bool S05_close => Stage(5).IsClosed;
    public bool S05_complete => CompletedStages >= 5;

    public bool S06_open => Stage(6).HasOpened;
    public bool S06_close => Stage(6).IsClosed;
    public bool S06_complete => CompletedStages >= 6;

    public bool S07_open => Stage(7).HasOpened;
    public bool S07_close => Stage(7).IsClosed;
    public bool S07_complete => CompletedStages >= 7;

    public bool S08_open => Stage(8).HasOpened;
    public bool S08_close => Stage(8).IsClosed;
    public bool S08_complete => CompletedStages >= 8;

    public bool S09_open => Stage(9).HasOpened;
    public bool S09_close => Stage(9).IsClosed;
    public bool S09_complete => CompletedStages >= 9;

    public bool S10_open => Stage(10).HasOpened;
    public bool S10_close => Stage(10).IsClosed;
    public bool S10_complete => CompletedStages >= 10;

    /// <summary>
    /// Stage 11 has no panel, so it has nothing to open or close.
    /// </summary>
    public bool S11_complete => CompletedStages >= 11;

    /// <summary>
    /// No close flag here, because Close handles panels 1 to 10 and the last one is left through
    /// "end".
    /// </summary>
    public bool S12_open => Stage(12).HasOpened;
    public bool S12_complete => CompletedStages >= 12;

    /// <summary>
    /// Turns a number from 1 into an index from 0. The array is empty until OnStart has run, so an
    /// open or close flag read earlier throws, while a complete flag is simply false.
    /// </summary>
    private TutorialStage Stage(int number) => _stages[number - 1];
}
