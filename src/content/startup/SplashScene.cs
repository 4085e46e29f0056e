/*
 * Assembles the objects of the first scene and fills their components with the data they start
 * from: save records, the text pack, sounds and music. Build first makes the three things that are
 * needed in more than one place, then lists the objects in order. The small methods below each
 * prepare one component, and Holding wraps components in an object of their own.
 */
using BlueLine.Content.Ads;
using BlueLine.Content.Online;
using BlueLine.Game.AdsRequests;
using BlueLine.Game.Audio;
using BlueLine.Game.Localization;
using BlueLine.Game.Online;
using BlueLine.Game.Save;
using BlueLine.Game.Startup;
using BlueLine.Game.Store;
using Services.ConcreteServices.Advertisment;

namespace BlueLine.Content.Startup;

/// <summary>The first scene. It brings in everything that lives for the whole run, in the order in which it must wake.</summary>
public static class SplashScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // Shared with StartupDialogs, which ties buttons to its methods and stores the privacy
        // dialog in it.
        var globals = new GlobalScripts();
        var services = ServiceObjects.ReadSettings();
        // The advertising controller gets this trigger as an argument, and Holding later puts the
        // same instance on an object, so it has to exist before the list.
        var resumeTrigger = AdObjects.ResumeTrigger();
        return
        [
            ServiceObjects.Architecture(services),
            new SceneObject(nameof(GlobalScripts)).With(globals).Containing(
                Holding(Save()),
                Holding(Localization()),
                Holding(new AdsManager()),
                Holding(new ApplicationManager()),
                Holding(InterfaceSounds(), new SoundSource()),
                Holding(Music(), new SoundSource()),
                Holding(OnlineObjects.Social(), new FirebaseManager(), new FirebaseAnalyticsManager(), new FirebaseAuthManager()),
                Holding(new NotificationsManager()),
                Holding(new StoreRewardsManager()),
                ServiceObjects.Controllers(
                    new AchievmentController(), AdObjects.Controller(services, resumeTrigger), new AdvertiseRewardController()),
                Holding(resumeTrigger),
                StartupDialogs.Build(globals),
                Holding(new ServiceScreens(), new InAppUpdateController())),
            AdScreens.Build(),
            Screen(Layer.Scene, TitleCard.Create()),
        ];
    }

    /// <summary>
    /// Needs at least one component, as the first gives the object its name: Music() with a
    /// SoundSource makes an object called MusicManager. An empty call would throw on the index.
    /// </summary>
    private static SceneObject Holding(params ReadOnlySpan<Component> components) =>
        new SceneObject(components[0].GetType().Name).With(components);

    /// <summary>
    /// Makes one record for each known station and train, with only the id set here.
    /// </summary>
    private static PlayerData Save() => new()
    {
        stationsData = [.. PlayerData.m_stations.Select(id => new StationData { m_id = id })],
        trainsData = [.. TrainIds.All.Select(id => new TrainData { m_id = id })],
    };

    private static LocalizationManager Localization()
    {
        // Both fields come from a single reading, so the codes match the text that is handed over.
        var pack = AssetFiles.ReadText("localization/pack.csv");
        return new LocalizationManager { m_pack = pack, existingCodes = [.. LanguagePack.Codes(pack)] };
    }

    private static AudioManager InterfaceSounds() =>
        new() { audioClips = [new Clip("Button", "button", SoundClip.Named("ui/button"))] };

    private static MusicManager Music() => new()
    {
        tracks =
        [
            new MusicTrack("First Train", SoundClip.Named("music/track-1")),
            new MusicTrack("River Waltz", SoundClip.Named("music/track-2")),
            new MusicTrack("Last Train Home", SoundClip.Named("music/track-3")),
        ],
    };
}
