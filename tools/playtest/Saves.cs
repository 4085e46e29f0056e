using BlueLine.Content;
using BlueLine.Game.Hud;
using BlueLine.Game.Ride;
using BlueLine.Game.Save;
using BlueLine.Game.Settings;
using BlueLine.Game.Startup;

namespace BlueLine.Playtest;

/// <summary>Writes saves to start from. These are for a launch's preparation, before the game reads the store.</summary>
public static class Saves
{
    /// <summary>A new save, but with the privacy dialog and the tutorial behind it.</summary>
    public static void ReturningPlayer()
    {
        PrivacyPolicy.Accept();
        Prefs.SetInt(GameSaveRepairManager.VersionKey, GameSaveRepairManager.m_currentVersion);
        Prefs.SetString(SocialData.UserIdKey, SocialData.Nobody);
        Prefs.SetFlag(SimpleTutorialController.CompleteKey, true);
        OwnStations(3);
    }

    public static void OwnStations(int count)
    {
        foreach (var (index, id) in PlayerData.m_stations.Index())
            Prefs.SetFlag(StationData.Key(id, "purchased"), index < count);
    }

    /// <summary>Owns a train and makes it the one last driven.</summary>
    public static void Drive(string trainId, int wagonsLevel = 1)
    {
        Prefs.SetFlag(TrainData.Key(trainId, "purchased"), true);
        Prefs.SetInt(TrainData.Key(trainId, "wagonsLevel"), wagonsLevel);
        Prefs.SetInt(TrainData.LastDrivenKey, TrainIds.All.ToList().IndexOf(trainId));
    }

    /// <summary>Has chosen a driving scheme, and needs no hint about it.</summary>
    public static void DriveWith(ControlType controlType)
    {
        StoredSettings.ControlType = controlType;
        Prefs.SetInt(GameUI.MovementHintKey, GameUI.MovementHintShowings);
    }

    public static void Have(int money, int blueprints = 0)
    {
        Prefs.SetInt(GeneralData.MoneyKey, money);
        Prefs.SetInt(GeneralData.BlueprintsKey, blueprints);
    }
}
