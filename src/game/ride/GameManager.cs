using BlueLine.Game.Logging;
using BlueLine.Game.Online;
using BlueLine.Game.Save;

namespace BlueLine.Game.Ride;

/// <summary>The totals of the running ride. Its coins have reached the player already; its blueprints come at the end.</summary>
public sealed class GameManager : SceneSingleton<GameManager>
{
    private const int _firstEarnedBlueprint = 3;
    private const int _earnBluePringCount = 5;

    public int m_earned;
    public int m_fines;
    public int m_totalPassengers;

    /// <summary>The ride has failed once, and was continued.</summary>
    public bool m_secondChance;
    public int m_earnedBlueprint;

    public void CalculateFinish()
    {
        var player = PlayerData.instance;
        m_earnedBlueprint = player.m_generalData.m_finished == 0 ? _firstEarnedBlueprint : Dice.Roll(0, _earnBluePringCount);
        player.m_generalData.m_finished++;
        player.IncreaseBlueprints(m_earnedBlueprint);
    }

    public void MultiplyIncome()
    {
        PlayerData.instance.IncreaseMoney(m_earned);
        m_earned *= 2;
    }

    /// <summary>Pays the player, and counts the coins among the ride's earnings.</summary>
    internal void Earn(int coins)
    {
        PlayerData.instance.AddMoney(coins);
        PlayerData.instance.SaveGameData(SaveType.General);
        m_earned += coins;
    }

    /// <summary>While the ride loads.</summary>
    protected override void OnInstalled()
    {
        SocialManager.RehearseReports();
        AchievmentController.Instance.RehearseCounts();
        AnalyticHelper.RehearseCurrencyLine();
    }

    protected override void OnStart() => AnalyticHelper.LogEvent("level_start");
}
