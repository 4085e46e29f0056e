/*
 * Tells listeners of IAdNetwork.Initialized whether the network's start succeeded.
 */
namespace BlueLine.Platform.AdNetwork;

public sealed record AdNetworkSdkConfiguration(bool IsSuccessfullyInitialized);
