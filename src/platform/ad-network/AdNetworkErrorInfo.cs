/*
 * Carries the reason for a failed load or display to listeners of AdEvents.
 */
namespace BlueLine.Platform.AdNetwork;

public sealed record AdNetworkErrorInfo(string Message);
