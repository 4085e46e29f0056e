/*
 * Describes an earned reward; a default value has no label and is not valid.
 */
namespace BlueLine.Platform.AdNetwork;

public readonly record struct AdNetworkReward(string? Label, int Amount)
{
    public bool IsValid => !string.IsNullOrEmpty(Label) && Amount > 0;
}
