namespace Architecture.Core.Controller;

/// <summary>Takes a list of controllers through one step of their life, in the list's order.</summary>
public interface IControllerInstaller
{
    void AddControllers(IController[] controllers);

    void DoInject(IController[] controllers);

    void DoSubscribe(IController[] controllers);

    void DoUnsubscribe(IController[] controllers);

    void DoInitialize(IController[] controllers);

    void DoUpdate(IController[] controllers);

    void RemoveControllers(IController[] controllers);
}
