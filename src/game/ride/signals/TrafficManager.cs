namespace BlueLine.Game.Ride;

/// <summary>Plans which signals will hold the train, and keeps the next one ahead of it live.</summary>
public sealed class TrafficManager : SceneSingleton<TrafficManager>
{
    private const int OneStopsIn = 3;
    private const int ShortestStop = 20;
    private const int LongestStop = 40;

    /// <summary>In the order in which the train meets them.</summary>
    public TrafficController[] m_trafficControllers = [];
    public int m_index;

    /// <summary>Null once all are passed.</summary>
    public TrafficController? Next => m_trafficControllers.ElementAtOrDefault(m_index);

    public void OnPassed()
    {
        m_index++;
        UpdateTrafficColors();
    }

    internal SignalColor ColorOf(TrafficController signal)
    {
        if (signal.m_stop)
            return SignalColor.Red;
        var following = m_trafficControllers.ElementAtOrDefault(Array.IndexOf(m_trafficControllers, signal) + 1);
        return following is { m_stop: true } ? SignalColor.Yellow : SignalColor.Green;
    }

    protected override void OnStart()
    {
        foreach (var signal in m_trafficControllers.SkipLast(1))
        {
            signal.m_stop = Dice.Roll(0, OneStopsIn) == 0;
            signal.m_stopTime = signal.m_stop ? Dice.Roll(ShortestStop, LongestStop + 1) : 0;
        }
        UpdateTrafficColors();
    }

    private void UpdateTrafficColors()
    {
        foreach (var signal in m_trafficControllers)
            signal.m_color = ColorOf(signal);
        Next?.Initialize();
    }
}
