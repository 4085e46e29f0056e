/*
 * Holds a project id for each store; ProjectId gives the Google one.
 */
namespace Game.GameSetups;

public sealed class AdvertiseSettings : ScriptableSettings
{
    public string projectIdGoogle = "";
    public string projectIdAppStore = "";

    public string ProjectId => projectIdGoogle;
}
