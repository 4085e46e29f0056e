/*
 * Shows how far the vault and the rate of a station have been upgraded. UpdateUI passes each level
 * with its cap to Show, which fills one label, gauge and limit part. Open also enters the popup in
 * the back history, so a caller need not add it.
 */
using BlueLine.Game.Garage;
using BlueLine.Game.Menus;
using BlueLine.Game.Save;
using BlueLine.Game.UiHelpers;

namespace BlueLine.Game.Stations;

/// <summary>The choice between vault and rate. A limit part covers the button of the one that is at its cap.</summary>
public sealed class StationsUpgradePopup : StationsPopup
{
    public Label m_vaultLevelText = null!;
    public Label m_rateLevelText = null!;
    public Gauge m_vaultGauge = null!;
    public Gauge m_rateGauge = null!;
    public SceneObject m_vaultLimitPart = null!;
    public SceneObject m_rateLimitPart = null!;

    public override void Open()
    {
        base.Open();
        BackButton.AddElementToHistory(this);
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        Show(m_station.m_vaultLevel, StationData.MaxVaultLevel, m_vaultLevelText, m_vaultGauge, m_vaultLimitPart);
        Show(m_station.m_rateLevel, StationData.MaxRateLevel, m_rateLevelText, m_rateGauge, m_rateLimitPart);
    }

    private static void Show(int level, int cap, Label text, Gauge gauge, SceneObject limitPart)
    {
        text.Text = Wording.Level("stations_upgrade_level", level, cap);
        gauge.Show(level, cap);
        // The cap itself counts as the limit: with a cap of 5, level 4 leaves the button free and
        // level 5 covers it.
        limitPart.SetActive(level >= cap);
    }
}
