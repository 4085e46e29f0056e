/*
 * Names the one lamp that Signal.UpdateColors lights; the others get m_disabled.
 */
namespace BlueLine.Game.Ride;

public enum SignalColor
{
    Red = 0,
    Yellow = 1,
    Green = 2,
}
