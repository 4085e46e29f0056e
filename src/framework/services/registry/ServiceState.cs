/*
 * Tracks a service's progress; the registry initialises only from Null or Failed.
 */
namespace BlueLine.Framework.Services;

public enum ServiceState
{
    Null = 0,
    Initialization = 1,
    Success = 2,
    Failed = 3,
}
