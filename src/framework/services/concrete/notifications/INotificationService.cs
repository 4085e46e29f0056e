namespace BlueLine.Framework.Services.Concrete;

/// <summary>Marks a notification back end.</summary>
public interface INotificationService;
