/*
 * Gives notification back ends an awaitable start that reports failure by throwing.
 */
namespace BlueLine.Framework.Services.Concrete;

public abstract class AbstractNotificationService : INotificationService
{
    public abstract Task Initialize();
}
