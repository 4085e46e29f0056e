/*
 * Unlocks upgrade achievements for the listed trains. UpgradeTrain calls it after raising a level,
 * so the sums include the new one.
 */
using BlueLine.Game.Online;

namespace BlueLine.Game.Garage;

public sealed partial class GarageManager
{
    // Sums of the speed, engine and brakes levels; wagons do not count.
    private const int HalfUpgraded = 10;
    private const int FullyUpgraded = 17;

    private static readonly (string TrainId, string Half, string Full)[] s_upgradeAchievements =
    [
        ("ema-502", "achievementEMA50250", "achievementEMA502100"),
        ("81-717-714", "achievement8171771450", "achievement81717714100"),
        ("e-km", "achievementEKM50", "achievementEKM100"),
    ];

    /// <summary>
    /// A sum of 9 unlocks nothing, 10 to 16 the half achievement, and 17 or more the full one
    /// alone. No record is kept, so each call repeats the unlocks already reached.
    /// </summary>
    public void CheckAchievements()
    {
        foreach (var (trainId, half, full) in s_upgradeAchievements)
        {
            var train = Player.m_trainsData[trainId];
            var levels = train.m_speedLevel + train.m_engineLevel + train.m_brakesLevel;
            if (levels >= HalfUpgraded)
                AchievmentController.Instance.UnlockAchievement(levels >= FullyUpgraded ? full : half);
        }
    }
}
