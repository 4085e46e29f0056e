using BlueLine.Platform.Addresses;
using BlueLine.Platform.Backend;
using BlueLine.Platform.GameService;
using BlueLine.Platform.OnlineCore;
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

    public static IOnlineCore OnlineCore { get; set; } = null!;

    public static IBackend Backend { get; set; } = null!;

    /// <summary>Null when the machine has none.</summary>
    public static IGameService? GameService { get; set; }

    [OnApplicationLoad]
    private static void UseLocalServices()
    {
        Addresses = SettingsFile.Read(App.DataFolder);
        Opener = new AddressOpener();
        HttpLimits = HttpLimits.Default;
        OnlineCore = new LocalOnlineCore();
        Backend = new LocalBackend();
        GameService = null;
    }
}
