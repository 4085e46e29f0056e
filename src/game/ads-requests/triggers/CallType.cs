namespace BlueLine.Game.AdsRequests;

/// <summary>When an <see cref="AdvertiseOnActivation"/> requests by itself.</summary>
public enum CallType
{
    Custom,
    Enabled,
    Disabled,
}
