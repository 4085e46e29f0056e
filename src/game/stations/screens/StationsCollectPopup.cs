/*
 * Shows what the owned stations' vaults hold together, and pays it out on request. Collect works
 * out each income afresh, so it can pay more than the text showed.
 */
using BlueLine.Game.Audio;
using BlueLine.Game.Localization;
using BlueLine.Game.Menus;
using BlueLine.Game.Save;

namespace BlueLine.Game.Stations;

/// <summary>Empties every vault at once.</summary>
public sealed class StationsCollectPopup : InterfaceElement
{
    public Label m_infoText = null!;

    private static IEnumerable<MapStation> Owned => MapManager.instance.OwnedStations;

    public override void Open()
    {
        base.Open();
        UpdateUI();
    }

    public void UpdateUI() => m_infoText.Text = Words.Of("stations_collect_info", $"{CalculateTotalIncome()}")
        .Replace("{1}", $"{GetUnlockedStations()}");

    /// <summary>
    /// Each income is cut to whole coins before the sum, so 1.9 and 1.9 give 2, not 3.
    /// </summary>
    public int CalculateTotalIncome() => Owned.Sum(station => station.Income);

    public int GetUnlockedStations() => Owned.Count();

    public void Collect()
    {
        foreach (var station in Owned)
            station.Collect();
        // One save after the loop, because MapStation.Collect leaves saving to its caller.
        PlayerData.instance.SaveGameData(SaveType.Stations);
        StationsUI.instance.UpdateAll();
        AudioManager.PlayButton();
        BackButton.RemoveLastElementFromHistory();
        Close();
    }
}
