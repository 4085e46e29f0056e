using System.Globalization;

namespace BlueLine.Game.Hud;

/// <summary>A text that is asked for every frame, and written anew only when it would read differently.</summary>
/// <param name="format">Takes the figure, to two decimals at most, then its unit, then a further number.</param>
internal sealed class Readout(string format)
{
    private (double Figure, string? Unit, int Further) _shown;
    private string _text = "";

    public string Of(double figure, string unit, int further = 0)
    {
        // Adding zero turns a negative zero, which would be written with its sign, into a plain one.
        var wanted = (Figure: Math.Round(figure, 2, MidpointRounding.AwayFromZero) + 0.0, unit, further);
        if (wanted != _shown)
            (_shown, _text) = (wanted, string.Format(CultureInfo.InvariantCulture, format, wanted.Figure, unit, further));
        return _text;
    }
}
