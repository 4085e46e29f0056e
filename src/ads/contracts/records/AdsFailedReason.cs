namespace Services.Advertisements.Common;

public enum AdsFailedReason
{
    /// <summary>The network failed, or took too long.</summary>
    Internal,

    /// <summary>The placement's minimum gap has not passed.</summary>
    TooOften,

    /// <summary>The state of the ad unit did not allow it.</summary>
    Controller,
}
