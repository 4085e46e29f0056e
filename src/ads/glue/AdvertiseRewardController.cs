/*
 * Turns a reward event into a grant. ProcessReward looks the placement id up among the names of
 * the reward kinds, and GetCallback runs the matching entry of RewardGrants at once, unless the
 * screen it needs is gone. The action that GetCallback returns is queued, and Update takes at most
 * one from the queue per call.
 */
using System.Collections.Concurrent;
using BlueLine.Game.AdsRequests;
using BlueLine.Game.Garage;
using BlueLine.Game.Hud;
using BlueLine.Game.Stations;

namespace Services.ConcreteServices.Advertisment;

/// <summary>Grants the reward that a placement's id names, while the reward event is being delivered.</summary>
public sealed class AdvertiseRewardController : AdvertiseRewardsHandler
{
    private const string log = "[RewardController]";

    private readonly ConcurrentQueue<Action?> _concurrentQueue = [];
    /// <summary>
    /// The id must match the enum name exactly, case included: "StationVault" finds
    /// RewardType.StationVault. None is left out, so a placement of that name ends in the error
    /// branch.
    /// </summary>
    private readonly Dictionary<string, RewardType> _placementReward =
        Enum.GetValues<RewardType>().Where(kind => kind != RewardType.None).ToDictionary(kind => kind.ToString());

    protected override void ProcessReward(AdvertiseRewardData data)
    {
        EngineLog.Info($"{log} Rewarded: {data.PlacementId}");
        if (!_placementReward.TryGetValue(data.PlacementId, out var kind))
        {
            EngineLog.Error($"{log} Can't find {data.PlacementId}");
            return;
        }

        var later = GetCallback(kind);
        EngineLog.Info($"{log} {kind}");
        _concurrentQueue.Enqueue(later);
    }

    protected override void Update()
    {
        // The queue also holds nulls, for rewards with nothing left to do.
        if (_concurrentQueue.TryDequeue(out var later))
            later?.Invoke();
    }

    /// <returns>What is left to do in a later frame, which is nothing for any of today's rewards.</returns>
    private static Action? GetCallback(RewardType kind)
    {
        if (!RewardGrants.ByKind.TryGetValue(kind, out var grant))
            EngineLog.Warning($"Unknown reward type! Reward type: {kind}");
        else if (IsSceneGone(kind))
            EngineLog.Warning($"{log} The {kind} reward is dropped: the scene that asked for it is gone.");
        else
            EngineLog.Info($"The reward has been successfully issued! Reward: {kind}{grant()}");
        return null;
    }

    /// <summary>
    /// Tested before grant() runs, because the grants use these screens without a null check.
    /// TrainItem also needs an item in the popup, which ForItem reads as present.
    /// </summary>
    private static bool IsSceneGone(RewardType kind) => kind switch
    {
        RewardType.MultiplyIncome or RewardType.ContinueTrip => GameUI.Live is null,
        RewardType.Station or RewardType.StationVault or RewardType.StationRate => StationsUI.Live is null,
        RewardType.Train => GarageUI.Live is null,
        RewardType.TrainItem => GarageUI.Live?.m_itemPopup.m_item is null,
        _ => false,
    };
}
