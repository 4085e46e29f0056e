namespace BlueLine.Game.Hud;

/// <summary>How well a stop met the mark: the colour of its readout, and the coins it pays.</summary>
public sealed record StopGrade(Rgba Color, int Reward)
{
    public static StopGrade Perfect { get; } = new(Rgba.FromBytes(190, 90, 230), 25);

    public static StopGrade Good { get; } = new(Rgba.FromBytes(35, 210, 110), 10);

    public static StopGrade Fair { get; } = new(Rgba.FromBytes(220, 190, 40), 5);

    public static StopGrade Poor { get; } = new(Rgba.FromBytes(250, 125, 0), 0);

    public static StopGrade Outside { get; } = new(Rgba.FromBytes(255, 70, 70), 0);

    /// <param name="metresShort">Rounded to centimetres; negative past the mark.</param>
    public static StopGrade Of(double metresShort) => metresShort switch
    {
        >= 0 and <= 0.01 => Perfect,
        >= 0 and < 1 => Good,
        >= -1 and < 4 => Fair,
        >= -3 and < 10 => Poor,
        _ => Outside,
    };
}
