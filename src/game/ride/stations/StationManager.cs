namespace BlueLine.Game.Ride;

/// <summary>The route of a ride.</summary>
public sealed class StationManager : SceneSingleton<StationManager>
{
    /// <summary>In driving order.</summary>
    public List<StationController> m_stations = [];

    /// <summary>The station that the train is in or is heading for.</summary>
    public int m_index;

    private double _startedAt;

    /// <summary>Whole seconds since the ride began.</summary>
    public int m_time => (int)(Clock.Time - _startedAt);

    public StationController Current => m_stations[m_index];

    protected override void OnStart() => (m_index, _startedAt) = (0, Clock.Time);
}
