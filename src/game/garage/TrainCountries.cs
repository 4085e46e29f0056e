namespace BlueLine.Game.Garage;

/// <summary>Where a train runs.</summary>
[Flags]
public enum TrainCountries
{
    Ukraine = 1,
    Russia = 2,
    Belarus = 4,
}
