namespace BlueLine.Engine.Routines;

/// <summary>The moments of a frame at which routines resume.</summary>
internal enum RoutinePhase
{
    Step,
    Frame,
    EndOfFrame,
}
