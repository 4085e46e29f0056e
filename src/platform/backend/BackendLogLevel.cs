/*
 * Ranks log messages by ascending numbers; the local backend starts at Info.
 */
namespace BlueLine.Platform.Backend;

public enum BackendLogLevel
{
    Verbose = 0,
    Debug = 1,
    Info = 2,
    Warning = 3,
    Error = 4,
    Assert = 5,
}
