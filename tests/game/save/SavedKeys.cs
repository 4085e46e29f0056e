/*
 * Gathers the preference keys into one array for the tests that spoil or compare a save. Keys that
 * the game holds as public constants are read by reflection, so new ones join by themselves. Keys
 * made of an id and an ending are built by crossing the ids with word lists, mostly through the
 * game's own key functions; a new ending has to be added to its list by hand.
 */
using System.Reflection;
using BlueLine.Content;
using BlueLine.Game.Garage;
using BlueLine.Game.Hud;
using BlueLine.Game.Localization;
using BlueLine.Game.Online;
using BlueLine.Game.Ride;
using BlueLine.Game.Save;
using BlueLine.Game.Store;
using BlueLine.Platform.GameService;

namespace BlueLine.Tests.Game;

/// <summary>Every key that the game reads from its preferences.</summary>
internal static class SavedKeys
{
    /// <summary>
    /// Built once, when the class is first used. The space at the end of a split string literal is
    /// needed: without it "effects" and "rearviewMirrors" would run together into one key that
    /// matches nothing.
    /// </summary>
    public static string[] All { get; } =
    [
        .. Constants(typeof(GeneralData), typeof(GiftsData), typeof(StatKeys), typeof(InAppReviewController)),
        .. Constants(typeof(SocialNetworks)).Select(SocialNetworks.Key),
        .. Words("sound music textureQuality textureFiltering antiAliasing controlType notifications frameRateLimit effects " +
            "rearviewMirrors unitOfSpeed traffic sliderPosition").Select(setting => $"gm_settings_{setting}"),
        .. from id in PlayerData.m_stations
           from value in Words("purchased vaultLevel rateLevel collectTime viewedAds viewedAds_vault viewedAds_rate")
           select StationData.Key(id, value),
        .. from id in TrainIds.All
           from value in Words("purchased speedLevel engineLevel brakesLevel wagonsLevel " +
               "engineHealth brakesHealth wheelsHealth viewedAds")
           select TrainData.Key(id, value),
        .. from id in TrainIds.All
           from item in TrainAspect.All.Select(aspect => aspect.Id).Concat(Words("repair_engine repair_brakes repair_wheels"))
           select ViewedAds.ForItem(id, item).Key,
        .. from achievement in GameCatalogue.Shipped.Achievements
           from value in Words("increment shouldReveal shouldUnlock")
           select $"Achievment_{achievement.Id}_{value}",
        GameSaveRepairManager.VersionKey, SocialData.UserIdKey, SocialData.UserNameKey, TrainData.LastDrivenKey,
        GameUI.MovementHintKey, LocalizationManager.LanguageKey, SimpleTutorialController.CompleteKey,
        "Is_PolicyPrivacy_Accept", "DummyAnalyticsCurrencies",
    ];

    /// <summary>
    /// Splits at single spaces, so a doubled space would yield an empty word and with it a false
    /// key.
    /// </summary>
    private static string[] Words(string list) => list.Split(' ');

    /// <summary>
    /// Takes the values of public static fields, constants included, and passes null because there
    /// is no instance. OfType drops fields that are not strings; private keys are not seen and have
    /// to be listed by name.
    /// </summary>
    private static IEnumerable<string> Constants(params Type[] types) => types
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
        .Select(key => key.GetValue(null))
        .OfType<string>();
}
