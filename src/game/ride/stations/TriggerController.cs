using BlueLine.Game.Hud;
using BlueLine.Game.Save;

namespace BlueLine.Game.Ride;

/// <summary>A volume at either end of a station, or at a doorway. The ride ends on leaving the last station owned.</summary>
public sealed class TriggerController : RouteTrigger
{
    protected override StationController Station => StationManager.instance.Current;

    protected override void OnTouched(SceneObject other)
    {
        if (m_event != TriggerEvent.OnDoorEnter)
            base.OnTouched(other);
        else if (other.Tag == Tags.Passenger)
            other.Get<PassengerAI>().SetTargets([.. Owner.Tree().Skip(1)]);
    }

    protected override void OnDeparted(StationController station)
    {
        StationManager.instance.m_index++;
        if (station.IsLast || !PlayerData.instance.m_stationsData[station.m_next].m_purchased)
            GameUI.instance.OpenFinishPopup();
    }
}
