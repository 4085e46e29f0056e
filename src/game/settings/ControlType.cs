namespace BlueLine.Game.Settings;

public enum ControlType
{
    /// <summary>Two buttons that are held.</summary>
    Simple = 0,

    /// <summary>A handle with seven positions.</summary>
    Realistic = 1,
}
