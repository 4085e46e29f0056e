namespace BlueLine.Framework.Services.Concrete;

/// <summary>Marks the object that carries the push relay.</summary>
public sealed class FirebasePushController : Component;
