namespace BlueLine.Playtest;

/// <summary>What a careless learner may do.</summary>
public enum Mistake
{
    RunRedSignal,
    TakeABreak,
    StartOver,
    BackThroughSignal,
    Overshoot,
    StopFarShort,
    ShutDoorsOnPassengers,
}
