/*
 * Selects how a trigger volume answers a contact; None leaves it unanswered.
 */
namespace BlueLine.Game.Ride;

public enum TriggerEvent
{
    None = 0,
    OnStationEnter = 256,
    OnStationExit = 257,
    OnStationPassengerExit = 258,
    OnDoorEnter = 512,
}
