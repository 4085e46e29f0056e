/*
 * Lists the speed, engine, brakes and wagons levels of the displayed train, with its overall
 * upgrade progress in the header. UpdateUI reads the train's record through its local Show, which
 * fills one row and hands back the level that it read. An entry leads to the item popup, and
 * closing that popup after an upgrade opens this list again with the new levels.
 */
using BlueLine.Game.UiHelpers;

namespace BlueLine.Game.Garage;

/// <summary>The four aspects and their levels. A limit part covers the button of an aspect at its cap.</summary>
public sealed class GarageUpgradePopup : GarageItemListPopup
{
    public Label m_speedLevelText = null!;
    public Label m_engineLevelText = null!;
    public Label m_brakesLevelText = null!;
    public Label m_wagonsLevelText = null!;
    public Gauge m_speedGauge = null!;
    public Gauge m_engineGauge = null!;
    public Gauge m_brakesGauge = null!;
    public Gauge m_wagonsGauge = null!;
    public SceneObject m_speedLimitPart = null!;
    public SceneObject m_engineLimitPart = null!;
    public SceneObject m_brakesLimitPart = null!;
    public SceneObject m_wagonsLimitPart = null!;
    /// <summary>
    /// These four are copies from the last UpdateUI. The levels that count are those in the train's
    /// record.
    /// </summary>
    public int m_speedLevel;
    public int m_engineLevel;
    public int m_brakesLevel;
    public int m_wagonsLevel;

    protected override void UpdateUI(Train train)
    {
        // Each step above level 1 weighs the same, so an aspect with a higher cap has a larger
        // part in this percentage.
        DisplayHeader(train, TrainAspect.Progress(train.Record));
        m_speedLevel = Show(TrainAspect.Speed, m_speedLevelText, m_speedGauge, m_speedLimitPart);
        m_engineLevel = Show(TrainAspect.Engine, m_engineLevelText, m_engineGauge, m_engineLimitPart);
        m_brakesLevel = Show(TrainAspect.Brakes, m_brakesLevelText, m_brakesGauge, m_brakesLimitPart);
        m_wagonsLevel = Show(TrainAspect.Wagons, m_wagonsLevelText, m_wagonsGauge, m_wagonsLimitPart);

        int Show(TrainAspect aspect, Label text, Gauge gauge, SceneObject limitPart)
        {
            var level = aspect.LevelOf(train.Record);
            text.Text = Wording.Level("garage_upgrade_level", level, aspect.Cap);
            gauge.Show(level, aspect.Cap);
            // The cap itself is already covered: with a cap of 5, level 4 can still be upgraded
            // and level 5 cannot.
            limitPart.SetActive(level >= aspect.Cap);
            return level;
        }
    }
}
