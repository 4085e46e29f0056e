/*
 * Ends a ride in the finish or the failed popup and applies the rewards of their ads. Both popups
 * open through EndRide, which freezes the ride and settles its totals, and then word their results
 * from those totals. A finish that comes while the failed popup is up is only remembered in
 * _hasFailedAtLastExit. ContinueTrip later opens the finish popup in that case, and the pause
 * popup otherwise.
 */
using BlueLine.Game.Localization;
using BlueLine.Game.Logging;
using BlueLine.Game.Online;
using BlueLine.Game.Ride;
using BlueLine.Game.Save;
using static System.FormattableString;

namespace BlueLine.Game.Hud;

public sealed partial class GameUI
{
    private const string AdIcon = "<sprite=0> ";

    public SceneObject m_finishPopup = null!;
    public Label m_finishResultText = null!;
    public Button m_finishAdButton = null!;
    public Label m_finishAdText = null!;
    public SceneObject m_failedPopup = null!;
    public Label m_failedResultText = null!;
    public Button m_failedAdButton = null!;
    public Label m_failedAdText = null!;
    public Sprite m_orangeButtonSprite = null!;
    public Sprite m_greyButtonSprite = null!;

    private bool _hasFailedAtLastExit;

    private static GameManager Totals => GameManager.instance;

    /// <summary>If the ride has just failed, this waits until it is continued.</summary>
    public void OpenFinishPopup()
    {
        // Set afresh at each call, so the call from ContinueTrip, made with the failed popup
        // closed, clears it and goes on to the results.
        _hasFailedAtLastExit = m_failedPopup.IsActiveSelf;
        if (_hasFailedAtLastExit)
            return;

        EndRide(m_finishPopup);
        // Offers the doubled sum: 40 earned reads as 80. Nothing is added until MultiplyIncome
        // runs.
        m_finishAdText.Text = AdIcon + Words.Of("finish_multiply", Invariant($"{2 * Totals.m_earned}"));
        m_finishResultText.Text = Results("finish", inFull: true);
        AnalyticHelper.LogEvent("level_end");
        AchievmentController.Instance.IncrementFinish(1);
        SocialManager.UpdateLeaderboard(LeaderboardType.Finish);
        Prefs.Add(StatKeys.Distance, Train.GetTraveledDistance() / 1000);
    }

    public void OpenFailedPopup()
    {
        EndRide(m_failedPopup);
        // Once the second chance is used, the label keeps the wording that ContinueTrip gave it.
        if (!Totals.m_secondChance)
            m_failedAdText.Text = AdIcon + Words.Of("failed_remove");
        m_failedResultText.Text = Results("failed");
        AnalyticHelper.LogEvent("level_fail");
    }

    /// <summary>The reward for the finish popup's ad.</summary>
    public void MultiplyIncome()
    {
        RideTime.Freeze();
        Spend(m_finishAdButton);
        // Must come before the texts below, which read the new m_earned.
        Totals.MultiplyIncome();
        m_finishAdText.Text = AdIcon + Words.Of("finish_multiplied", Invariant($"{Totals.m_earned}"));
        m_finishResultText.Text = Results("finish");
    }

    /// <summary>The reward for the failed popup's ad. The ride stays frozen, behind the pause popup.</summary>
    public void ContinueTrip()
    {
        // Must be closed first: while this popup is active, OpenFinishPopup would return early and
        // Pause would do nothing.
        m_failedPopup.SetActive(false);
        Spend(m_failedAdButton);
        Write(m_failedAdText, () => AdIcon + Words.Of("failed_removed"));
        Totals.m_secondChance = true;
        // Leaves the count below the limit again, 2 after a third fine, so the ride can go on.
        Totals.m_fines--;
        if (_hasFailedAtLastExit)
            OpenFinishPopup();
        else
            Pause();
    }

    /// <summary>
    /// Callers word their results after this, so that they read the totals as CalculateFinish left
    /// them.
    /// </summary>
    private static void EndRide(SceneObject popup)
    {
        popup.SetActive(true);
        RideTime.Freeze();
        Totals.CalculateFinish();
        Train.RecalculateTrainHealth();
    }

    /// <param name="popup">How the keys of its labels begin.</param>
    /// <param name="inFull">With colons, and with the blueprints.</param>
    private static string Results(string popup, bool inFull = false)
    {
        string[] blueprints = inFull ? [Line("earned_blueprint", $"{Totals.m_earnedBlueprint}")] : [];
        string[] lines =
        [
            Line("earned", $"{Totals.m_earned} {Coins}"),
            .. blueprints,
            Line("fines", $"{Totals.m_fines}/{FinesToFail} (-{Totals.m_fines * FullFine} {Coins})"),
            Line("traveled", $"{Train.GetTraveledDistance()} {Words.Of("units_m")}"),
            Line("passengers", $"{Totals.m_totalPassengers}"),
        ];
        return string.Join('\n', lines);

        // Builds the key from popup and label, so "finish" and "earned" give "finish_earned". The
        // value comes as a FormattableString so that its numbers are written the same way in every
        // culture.
        string Line(string label, FormattableString value) =>
            $"• {Words.Of($"{popup}_{label}")}{(inFull ? ":" : "")} {Invariant(value)}";
    }

    private void Spend(Button adButton) => (adButton.Interactable, adButton.Image.Sprite) = (false, m_greyButtonSprite);
}
