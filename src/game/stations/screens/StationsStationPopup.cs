/*
 * Shows an owned station's vault and rate, and lets the player collect its income. UpdateUI copies
 * the levels, income and hourly rate of m_station into the labels and gauges. Collect changes the
 * station first, then saves, redraws this popup and redraws the line map, whose entry for the
 * station shows the same income.
 */
using BlueLine.Game.Garage;
using BlueLine.Game.Localization;
using BlueLine.Game.Save;
using BlueLine.Game.UiHelpers;

namespace BlueLine.Game.Stations;

/// <summary>An owned station: what its vault holds, and how fast it fills.</summary>
public sealed class StationsStationPopup : StationsPopup
{
    public Label m_vaultLevelText = null!;
    public Label m_vaultValueText = null!;
    public Label m_rateLevelText = null!;
    public Label m_rateValueText = null!;
    public Gauge m_incomeGauge = null!;
    public Gauge m_rateGauge = null!;

    public void Collect()
    {
        // A false result ends the method here, so nothing is saved or redrawn.
        if (!m_station.Collect())
            return;

        PlayerData.instance.SaveGameData(SaveType.Stations);
        UpdateUI();
        StationsUI.instance.UpdateAll();
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        m_vaultLevelText.Text = Caption("stations_info_vault", m_station.m_vaultLevel, StationData.MaxVaultLevel);
        m_vaultValueText.Text = $"{m_station.Income} / {Wording.Coins(m_station.VaultSize)}";
        m_incomeGauge.Show(m_station.Income, m_station.VaultSize);
        m_rateLevelText.Text = Caption("stations_info_rate", m_station.m_rateLevel, StationData.MaxRateLevel);
        m_rateValueText.Text = Wording.CoinsPerHour(m_station.HourlyRate);
        // This gauge measures the level against its cap, not the hourly coins written beside it.
        m_rateGauge.Show(m_station.m_rateLevel, StationData.MaxRateLevel);
    }

    private static string Caption(string key, int level, int cap) =>
        $"{Words.Of(key)} - {Wording.Level("stations_info_level", level, cap)}";
}
