namespace Architecture.EventManager;

/// <summary>Marks what can be pushed on an <see cref="EventManager"/>.</summary>
public interface IEventData;
