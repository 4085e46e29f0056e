using BlueLine.Framework.Types;

namespace Architecture.EventManager;

/// <summary>
/// Delivers a payload to the handlers of its type, its base types and its interfaces. Subscribers are held weakly, so a
/// handler should be a method of an object that something else keeps, not a lambda that captures locals.
/// </summary>
public sealed class EventManager
{
    private readonly OrderedDictionary<Type, List<ActionContainer>> _containersBuffer = [];

    public void SubscribeTo<T>(Action<T> handler) where T : IEventData
    {
        var target = TargetOf(handler);
        if (IsSubscribed(handler))
            throw new Exception($"Target is already subscribed to this event: {target}");

        AddTypeToCashIfNotExists(typeof(T));
        _containersBuffer[typeof(T)].Add(new ActionContainer(target, handler.Method));
    }

    public void UnSubscribeTo<T>(Action<T> handler) where T : IEventData
    {
        _ = TargetOf(handler);
        _containersBuffer.GetValueOrDefault(typeof(T))?.RemoveAll(container => IsEqual(container, handler));
    }

    public bool IsSubscribed<T>(Action<T> handler) where T : IEventData =>
        _containersBuffer.TryGetValue(typeof(T), out var containers) && containers.Exists(entry => IsEqual(entry, handler));

    /// <summary>
    /// Calls those who are subscribed at this moment: types in the order of their first subscription, then handlers in the
    /// order of theirs. A handler that throws is logged and ends the delivery.
    /// </summary>
    public void PushEvent(IEventData eventData)
    {
        var lists = GetContainersByBaseTypes(eventData.GetType());
        var snapshot = lists.SelectMany(containers => containers).ToArray();
        try
        {
            foreach (var container in snapshot)
            {
                if (container.TargetReference.Target is { } target)
                    container.Method.Call(target, [eventData]);
            }
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }

        foreach (var containers in lists)
            containers.RemoveAll(container => !IsTargetAlive(container));
    }

    private List<ActionContainer>[] GetContainersByBaseTypes(Type type) =>
        [.. _containersBuffer.Where(entry => entry.Key.IsAssignableFrom(type)).Select(entry => entry.Value)];

    private void AddTypeToCashIfNotExists(Type type) => _containersBuffer.TryAdd(type, []);

    private static bool IsTargetAlive(ActionContainer container) => container.TargetReference.IsAlive;

    private static bool IsEqual<T>(ActionContainer container, Action<T> handler) =>
        ReferenceEquals(container.TargetReference.Target, handler.Target) && container.Method == handler.Method;

    private static object TargetOf(Delegate handler) =>
        handler.Target ?? throw new NotImplementedException(
            "Delegate does not contain a reference to the Target." +
            "Events for static delegates that does not contains links for non-static objects not implemented.");
}
