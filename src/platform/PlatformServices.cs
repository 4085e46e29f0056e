/*
 * Gives the game one static place to reach its outside services, such as addresses, backend, ads
 * and notifications. UseLocalServices, marked to run on application load, assigns every property
 * here, so nothing set earlier survives it. Replacements must therefore be made after it has run,
 * and code that keeps a reference from before a replacement goes on using the old service.
 */
using BlueLine.Platform.Addresses;
using BlueLine.Platform.AdNetwork;
using BlueLine.Platform.Backend;
using BlueLine.Platform.GameService;
using BlueLine.Platform.Notifications;
using BlueLine.Platform.OnlineCore;
using BlueLine.Platform.Storefront;
using BlueLine.Platform.Web;

namespace BlueLine.Platform;

/// <summary>
/// The outside services of this run. Each launch fills in the local ones; <see cref="LaunchOptions.Prepare"/> is the moment
/// to replace any of them.
/// </summary>
public static class PlatformServices
{
    public static AddressBook Addresses { get; set; } = new();

    public static AddressOpener Opener { get; set; } = new();

    public static HttpLimits HttpLimits { get; set; } = HttpLimits.Default;

    /// <summary>
    /// From here to Pinger, null! only quiets the compiler: the properties hold null until
    /// UseLocalServices has run.
    /// </summary>
    public static IOnlineCore OnlineCore { get; set; } = null!;

    public static IBackend Backend { get; set; } = null!;

    public static IGameService GameService { get; set; } = null!;

    public static IAdNetwork AdNetwork { get; set; } = null!;

    public static INotificationCenter Notifications { get; set; } = null!;

    public static IReviewService Reviews { get; set; } = null!;

    public static IUpdateService Updates { get; set; } = null!;

    public static IPinger Pinger { get; set; } = null!;

    /// <summary>Null until a scene provides them.</summary>
    public static IServiceScreens? Screens { get; set; }

    [OnApplicationLoad]
    private static void UseLocalServices()
    {
        // The addresses are read from the data folder, so App.DataFolder must be known by this
        // point.
        Addresses = SettingsFile.Read(App.DataFolder);
        Opener = new AddressOpener();
        HttpLimits = HttpLimits.Default;
        OnlineCore = new LocalOnlineCore();
        Backend = new LocalBackend();
        GameService = new LocalGameService(GameCatalogue.Shipped);
        AdNetwork = new LocalAdNetwork();
        Notifications = new LocalNotificationCenter();
        Reviews = new LocalReviewService();
        Updates = new LocalUpdateService();
        Pinger = new SystemPinger();
        // Clears the screens of an earlier launch, so users must handle null until a scene sets
        // them again.
        Screens = null;
    }
}
