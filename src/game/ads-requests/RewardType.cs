namespace BlueLine.Game.AdsRequests;

/// <summary>What a rewarded ad pays. The name of a kind is the placement id of its ad.</summary>
public enum RewardType
{
    None,
    Blueprints,
    Money,
    MultiplyIncome,
    ContinueTrip,
    Station,
    StationVault,
    StationRate,
    Train,
    TrainItem,
}
