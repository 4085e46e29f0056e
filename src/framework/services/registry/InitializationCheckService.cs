namespace BlueLine.Framework.Services;

/// <summary>What the registry reports of a service before and after initialising it.</summary>
public sealed record InitializationCheckService(string ServiceName, ServiceState Status, bool IsNecessary)
{
    public InitializationCheckService() : this("", ServiceState.Null, false) { }
}
