/*
 * Holds the outcome of a dependency check, which the local backend's own version answers with
 * Available.
 */
namespace BlueLine.Platform.Backend;

public enum DependencyStatus
{
    Available,
    Unavailable,
}
