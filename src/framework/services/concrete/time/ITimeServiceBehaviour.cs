namespace BlueLine.Framework.Services.Concrete;

/// <summary>Where the time service takes the time from.</summary>
public interface ITimeServiceBehaviour
{
    long GetMillisFromEpoch();

    Task<bool> Initialize();
}
