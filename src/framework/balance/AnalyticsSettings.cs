/*
 * Holds one project number as a settings asset, 0 until authored.
 */
namespace Game.GameSetups;

public sealed class AnalyticsSettings : ScriptableSettings
{
    public int ProjectId;
}
