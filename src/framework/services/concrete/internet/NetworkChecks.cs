using BlueLine.Platform.Addresses;

namespace BlueLine.Framework.Services.Concrete;

public static class NetworkChecks
{
    /// <summary>
    /// Points the internet and version checks at their addresses and enables only those that have one, since either would
    /// hold up every later service on a machine without a network.
    /// </summary>
    public static void UseAddresses(this ServiceSettingsCollection services, AddressBook addresses)
    {
        var document = addresses.VersionDocument;

        // The version check sends its request through the internet service, which therefore cannot be left out alone.
        var server = addresses.TimeServer != "" ? addresses.TimeServerAddress : document;
        services.GetServiceSettings<InternetService>()?._isEnabled = server != "";
        services.GetServiceSettingsBaseOnType<InternetSettings>()?.SyncServer = server;

        services.GetServiceSettings<CheckVersionService>()?._isEnabled = document != "";
        services.GetServiceSettingsBaseOnType<CheckVersionServiceSettings>()?._checkUrl = WithOpenQuery(document);
    }

    /// <summary>Keeps the number that the version check appends out of the document's path and its other parameters.</summary>
    private static string WithOpenQuery(string address) =>
        address is "" or [.., '?' or '&' or '='] ? address : address + (address.Contains('?') ? '&' : '?');
}
