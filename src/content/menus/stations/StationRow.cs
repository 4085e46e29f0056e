/*
 * Holds a station's id, name and two prices, has PriceTable check the amounts, and makes a new
 * MapStation at each call of ToStation.
 */
using BlueLine.Game.Garage;
using BlueLine.Game.Stations;

namespace BlueLine.Content.Menus;

/// <summary>A row of the table of stations.</summary>
public sealed record StationRow(string Id, string Name, int Cost, int Ads) : IPriceRow
{
    public string? Fault => PriceTable.FaultOfAmounts(Cost, Ads);

    public MapStation ToStation() => new() { m_id = Id, m_name = Name, m_price = new ItemPrice { m_cost = Cost, m_ads = Ads } };
}
