/*
 * Carries the address and attempt count that InternetService copies during Inject.
 */
namespace BlueLine.Framework.Services.Concrete;

public sealed class InternetSettings : IServiceSettings<InternetService>
{
    public string SyncServer { get; set; } = "";

    public int SyncAttempts { get; init; } = InternetService.DefaultAttempts;
}
