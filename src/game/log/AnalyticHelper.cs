using BlueLine.Game.Online;
using BlueLine.Platform;
using BlueLine.Platform.Backend;
using TavrimontStudio;

namespace BlueLine.Game.Logging;

/// <summary>The game's one way to analytics. An event is lost if it comes before the player has signed in.</summary>
public static class AnalyticHelper
{
    private const string Logged = "Event successfully logged to Firebase! Name: ";

    private static bool IsOpen => FirebaseManager.m_initialized && FirebaseAnalyticsManager.m_initialized;

    public static void LogEvent(string name)
    {
        if (IsOpenOrComplain())
            Log.Info(Logged + Send(name));
    }

    public static void LogEvent(string name, AnalyticsParameter[] parameters)
    {
        if (IsOpen)
            Log.Info($"{Logged}{Send(name, parameters)}, Parameter count: {parameters.Length}");
    }

    public static void LogEvent(string name, string parameter, string value)
    {
        if (IsOpenOrComplain())
            Log.Info($"{Logged}{Send(name, new AnalyticsParameter(parameter, value))}, Parameter: {parameter}, Value: {value}");
    }

    public static void LogEventCurrency(CurrencyEvent currencyEvent, int value)
    {
        if (!IsOpen)
            return;
        Send(
            currencyEvent.IsEarning ? "earn_virtual_currency" : "spend_virtual_currency",
            new AnalyticsParameter("virtual_currency_name", currencyEvent.IsMoney ? "money" : "blueprints"),
            new AnalyticsParameter("value", value));
        Log.Info(CurrencyLine(currencyEvent, value));
    }

    /// <summary>Words a currency event's line, and throws it away, so that the first coins of a ride have nothing to compile.</summary>
    public static void RehearseCurrencyLine() => CurrencyLine(CurrencyEvent.MoneyEarn, 0);

    private static string CurrencyLine(CurrencyEvent currencyEvent, int value) =>
        $"Currency event successfully logged to Firebase! Name: {currencyEvent}, Value: {value}";

    private static bool IsOpenOrComplain()
    {
        if (!IsOpen)
            EngineLog.Error("FirebaseManager !m_initialized");
        return IsOpen;
    }

    /// <returns>The name as the backend accepts it.</returns>
    private static string Send(string name, params AnalyticsParameter[] parameters)
    {
        name = name.Replace('-', '_');
        PlatformServices.Backend.LogEvent(name, parameters);
        return name;
    }
}
