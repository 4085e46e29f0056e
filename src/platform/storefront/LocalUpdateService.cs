namespace BlueLine.Platform.Storefront;

/// <summary>An update page in the settings means that there is an update. It offers the page, and downloads nothing.</summary>
public sealed class LocalUpdateService : IUpdateService
{
    public Task<UpdateInfo?> GetUpdateInfo()
    {
        var page = PlatformServices.Addresses.Update;
        var availability = string.IsNullOrWhiteSpace(page) ? UpdateAvailability.NotAvailable : UpdateAvailability.Available;
        return Task.FromResult<UpdateInfo?>(new UpdateInfo(availability, page));
    }

    public async Task StartUpdate(UpdateInfo info, UpdateOptions options)
    {
        if (PlatformServices.Screens is { } screens && await screens.Ask(StoreQuestion.Update))
            PlatformServices.Opener.Open(info.Page);
    }
}
