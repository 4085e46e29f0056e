namespace BlueLine.Framework.Services.Concrete;

/// <summary>Marks a handler of received messages.</summary>
public interface INotificationHandler;
