using Architecture.Core.Model;
using BlueLine.Framework.Services.Concrete;
using BlueLine.Game.Save;
using Services.Core;

namespace BlueLine.Game.Online;

/// <summary>Counts what the player does, whatever the state of the achievements, and then passes it on to them.</summary>
public sealed class AchievmentController : ServiceControllerMono<AchievementService, EmptyModel>
{
    private const string Tag = "[AchievmentController]";

    public static AchievmentController Instance { get; private set; } = null!;

    public static void IncrementStat(string key, int delta) => Prefs.Add(key, delta);

    public void IncrementPassengers(int delta) => Count(StatKeys.Passengers, delta, unlocks: null,
        "achievementFirstPassengers", "achievementEveryoneIsInAHurrySomewhere", "achievementAttentionTheDoorsAreClosing",
        "achievementWeNeedMoreWagons", "achievementWhereIsYourTicket", "achievementRushHour");

    public void IncrementStops(int delta) => Count(StatKeys.Stops, delta, unlocks: null,
        "achievementFirstIdealStops", "achievementSoEasy", "achievementDidYouSeeThis", "achievementThePerfectStop",
        "achievement100Accuracy");

    public void IncrementGreen(int delta) => Count(StatKeys.Green, delta, unlocks: null,
        "achievementYeahItsGreenLight", "achievementSafetyFirst", "achievementTooManySemaphores",
        "achievementAttentiveTrainDriver", "achievementCarefulTrainDriver", "achievementExperiencedTrainDriver");

    public void IncrementRed(int delta) => Count(StatKeys.Red, delta, unlocks: null,
        "achievementIHaveNoTimeToWait", "achievementOutlaw", "achievementLegendaryTrainDriver");

    public void IncrementFinish(int delta) => Count(StatKeys.Finish, delta, unlocks: "achievementFirstSuccessfulRide",
        "achievementTraineeTrainDriver", "achievementJuniorTrainDriver", "achievementMiddleTrainDriver",
        "achievementSeniorTrainDriver");

    public void IncrementRepair(int delta) => Count(StatKeys.Repair, delta, unlocks: "achievementPitstop",
        "achievementMechanic", "achievementEngineer", "achievementDoYouNeedElectricalTape", "achievementRepairExpert");

    /// <summary>
    /// Counts nothing towards the achievements of stops and of fares, so that the first stop of a ride and its first fares
    /// have nothing left to compile. Steps still waiting for the service go to it, as they would at either.
    /// </summary>
    public void RehearseCounts()
    {
        if (_service is null)
            return;
        IncrementStops(0);
        IncrementPassengers(0);
    }

    public void Increment(string id, int delta) => Find(id)?.Increment(delta).Forget();

    public void UnlockAchievement(string id) => Find(id)?.Unlock().Forget();

    /// <summary>Only warns of a missing service: it is <see cref="SocialManager"/> that opens the screen.</summary>
    public void ShowUI() => ServiceOrWarning();

    protected override void OnWake() => Instance = this;

    [OnApplicationLoad]
    private static void Reset() => Instance = null!;

    private void Count(string statKey, int delta, string? unlocks, params ReadOnlySpan<string> advances)
    {
        IncrementStat(statKey, delta);
        if (unlocks is not null)
            UnlockAchievement(unlocks);
        foreach (var id in advances)
            Increment(id, delta);
    }

    private IAchievement? Find(string id)
    {
        IAchievement? achievement = null;
        if (ServiceOrWarning()?.TryGetAchievment(id, out achievement) == false)
            EngineLog.Warning($"{Tag} Achievement not found: {id}");
        return achievement;
    }

    private AchievementService? ServiceOrWarning()
    {
        if (_service is null)
            EngineLog.Warning($"{Tag} Service not initialized");
        return _service;
    }
}
