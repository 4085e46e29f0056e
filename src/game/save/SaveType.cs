namespace BlueLine.Game.Save;

/// <summary>The groups of keys that are saved together.</summary>
public enum SaveType
{
    General = 0,
    Gifts = 1,
    Social = 2,
    Stations = 3,
    Trains = 4,
}
