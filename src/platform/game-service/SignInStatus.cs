/*
 * Tells how a sign-in ended; the local service answers InternalError before activation.
 */
namespace BlueLine.Platform.GameService;

public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}
