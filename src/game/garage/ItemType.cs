/*
 * Tells the item popup whether an item is paid for as an upgrade step or as a repair.
 */
namespace BlueLine.Game.Garage;

public enum ItemType
{
    Upgrade = 0,
    Repair = 1,
}
