using BlueLine.Game.Hud;

namespace BlueLine.Game.Ride;

/// <summary>Turns the contacts of a trigger volume into the train's arrival at a station, or its departure from it.</summary>
public abstract class RouteTrigger : Component
{
    public TriggerEvent m_event;

    /// <summary>The first contact spends it, whoever makes it.</summary>
    public bool m_useOnce;
    public bool m_used;

    /// <summary>The station that the train is in or is heading for.</summary>
    protected abstract StationController Station { get; }

    protected abstract void OnDeparted(StationController station);

    protected virtual void OnTouched(SceneObject other)
    {
        if (other.Tag != Tags.Train)
            return;
        if (m_event == TriggerEvent.OnStationEnter)
            Arrive(Station);
        else if (m_event == TriggerEvent.OnStationExit)
            Depart(Station);
    }

    protected sealed override void OnContact(SceneObject other)
    {
        if (m_used)
            return;
        m_used = m_useOnce;
        OnTouched(other);
    }

    private static void Arrive(StationController station)
    {
        TrainController.instance.m_stationController = station;
        station.OnEnter();
        DriverHud.instance.EnableStationPart();
        DriverHud.instance.EnableStopPart();
    }

    private void Depart(StationController station)
    {
        TrainController.instance.m_stationController = null;
        station.OnExit();
        OnDeparted(station);
    }
}
