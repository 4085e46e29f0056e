/*
 * Awaits the back end's start and turns the outcome into a state: a missing back end or an
 * exception gives Failed, which does not hold up the start-up because the service is not
 * necessary.
 */
namespace BlueLine.Framework.Services.Concrete;

/// <summary>Starts an authored notification back end; fails without one.</summary>
public sealed class NotificationService : AbstractService
{
    public AbstractNotificationService? _notificationService;

    public override bool IsNecessary => false;

    public override async Task<bool> Initialize()
    {
        if (_notificationService is null)
            return Conclude(false);

        State = ServiceState.Initialization;
        try
        {
            await _notificationService.Initialize();
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            return Conclude(false);
        }

        return Conclude(true);
    }
}
