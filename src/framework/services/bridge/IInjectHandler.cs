namespace Services.Core;

/// <summary>A scene service controller that wants a further service; it is handed null when that is not loaded.</summary>
public interface IInjectHandler<in T>
{
    void Inject(T? service);
}
