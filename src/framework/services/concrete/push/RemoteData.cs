namespace BlueLine.Framework.Services.Concrete;

/// <summary>One received message.</summary>
public class RemoteData;
