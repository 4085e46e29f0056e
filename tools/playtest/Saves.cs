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

    public static void Upgrade(string trainId, int speed = 1, int engine = 1, int brakes = 1, int wagons = 1)
    {
        Prefs.SetInt(TrainData.Key(trainId, "speedLevel"), speed);
        Prefs.SetInt(TrainData.Key(trainId, "engineLevel"), engine);
        Prefs.SetInt(TrainData.Key(trainId, "brakesLevel"), brakes);
        Prefs.SetInt(TrainData.Key(trainId, "wagonsLevel"), wagons);
    }

    /// <summary>Sets the health that is left in a train's parts.</summary>
    public static void Wear(string trainId, float engine = 1, float brakes = 1, float wheels = 1)
    {
        Prefs.SetFloat(TrainData.Key(trainId, "engineHealth"), engine);
        Prefs.SetFloat(TrainData.Key(trainId, "brakesHealth"), brakes);
        Prefs.SetFloat(TrainData.Key(trainId, "wheelsHealth"), wheels);
    }

    /// <summary>Sets a station's levels, and when its income was last collected.</summary>
    public static void Develop(string stationId, int vault, int rate, DateTime collected)
    {
        Prefs.SetInt(StationData.Key(stationId, "vaultLevel"), vault);
        Prefs.SetInt(StationData.Key(stationId, "rateLevel"), rate);
        Prefs.SetString(StationData.Key(stationId, "collectTime"), StoredDate.Format(collected));
    }

    public static void Watch(ViewedAds counter, int ads) => Prefs.SetInt(counter.Key, ads);

    public static void Have(int money, int blueprints = 0)
    {
        Prefs.SetInt(GeneralData.MoneyKey, money);
        Prefs.SetInt(GeneralData.BlueprintsKey, blueprints);
    }
}
