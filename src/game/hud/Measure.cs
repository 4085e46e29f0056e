using BlueLine.Game.Localization;
using BlueLine.Game.Settings;

namespace BlueLine.Game.Hud;

/// <summary>A quantity that the HUD shows in the units of the player's choice. The rules know only the metric one.</summary>
internal sealed record Measure(string MetricKey, string ImperialKey, double MetricPerImperial)
{
    private const double KilometresPerMile = 1.609344;

    public static Measure Speed { get; } = new("units_kmh", "units_mph", KilometresPerMile);

    public static Measure Far { get; } = new("units_km", "units_mi", KilometresPerMile);

    public static Measure Near { get; } = new("units_m", "units_ft", 0.3048);

    public string Unit => Words.Of(StoredSettings.MetricUnits.IsOn ? MetricKey : ImperialKey);

    public double Convert(double metric) => StoredSettings.MetricUnits.IsOn ? metric : metric / MetricPerImperial;
}
