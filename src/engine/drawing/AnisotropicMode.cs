namespace BlueLine.Engine.Drawing;

/// <summary>How much work goes into keeping textures sharp at a glancing angle.</summary>
public enum AnisotropicMode
{
    Off = 0,
    On = 1,
    Forced = 2,
}
