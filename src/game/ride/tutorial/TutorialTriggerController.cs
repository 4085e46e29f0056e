namespace BlueLine.Game.Ride;

/// <summary>A volume at either end of a station of the tutorial.</summary>
public sealed class TutorialTriggerController : RouteTrigger
{
    protected override StationController Station => TutorialController.instance.CurrentStation;

    protected override void OnDeparted(StationController station)
    {
        if (!station.IsLast)
            TutorialController.instance.m_stationIndex++;
    }
}
