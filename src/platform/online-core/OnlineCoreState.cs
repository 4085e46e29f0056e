/*
 * Follows the core's start: Uninitialized is the default, and Initialize moves through the other
 * two.
 */
namespace BlueLine.Platform.OnlineCore;

public enum OnlineCoreState
{
    Uninitialized,
    Initializing,
    Initialized,
}
