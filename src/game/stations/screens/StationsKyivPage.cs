/*
 * Shows the line map with the total income and hourly rate of the owned stations. Its updates come
 * from a StationsUI routine that runs while the page is open.
 */
using BlueLine.Game.Garage;
using BlueLine.Game.Menus;

namespace BlueLine.Game.Stations;

/// <summary>The line map.</summary>
public sealed class StationsKyivPage : InterfaceElement
{
    /// <summary>Brings the head of the line, in the north-east, into view.</summary>
    private static readonly Vector2 s_homePosition = new(-1250, 3300);

    public Sprite m_stationLocked = null!;
    public Sprite m_stationPurchased = null!;
    public MapContent m_content = null!;
    public Label m_totalIncomeText = null!;
    public Label m_totalRateText = null!;

    public override void Open()
    {
        base.Open();
        RunWhileOpen(StationsUI.instance.AutoUpdate());
    }

    /// <summary>
    /// An x of -1250 puts the sheet's centre left of the view's, and a y of 3300 puts it below.
    /// </summary>
    public void ResetMapPostition() => m_content.AnchorAt(s_homePosition);

    internal void UpdateTotals()
    {
        var owned = MapManager.instance.OwnedStations;
        m_totalIncomeText.Text = Wording.GroupedCoins(owned.Sum(station => station.Income));
        // Uses the levels that UpdateStationsLevels copied: level 2 at 10 coins adds 20.
        m_totalRateText.Text = Wording.CoinsPerHour(owned.Sum(station => station.HourlyRate));
    }

    protected override void OnStart() => ResetMapPostition();
}
