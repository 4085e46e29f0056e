using BlueLine.Game.Hud;
using BlueLine.Game.Online;

namespace BlueLine.Game.Ride;

/// <summary>A signal of a ride. Passing it at red is fined.</summary>
public sealed class TrafficController : Signal
{
    /// <summary>It holds the train until its stop time has run out.</summary>
    public bool m_stop;

    /// <summary>Seconds, counted from when it becomes the next signal.</summary>
    public int m_stopTime;

    /// <summary>The train has passed it.</summary>
    public bool m_triggered;

    /// <summary>It has become the next signal ahead of the train.</summary>
    public void Initialize()
    {
        UpdateColors();
        if (m_stop)
            StartRoutine(ClearInTime());
    }

    protected override void OnTrainPassing()
    {
        if (m_triggered)
            return;
        m_triggered = true;
        if (m_stop)
        {
            GameUI.instance.EnableFinePart(GameUI.FineType.RedSignal);
            AchievmentController.Instance.IncrementRed(1);
        }
        else
        {
            AchievmentController.Instance.IncrementGreen(1);
        }
        SocialManager.UpdateLeaderboard(m_stop ? LeaderboardType.Red : LeaderboardType.Green);
        TrafficManager.instance.OnPassed();
    }

    private IEnumerator<Wait> ClearInTime()
    {
        yield return Wait.Seconds(m_stopTime);
        m_stop = false;
        m_color = TrafficManager.instance.ColorOf(this);
        UpdateColors();
    }
}
