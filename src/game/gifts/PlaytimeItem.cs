namespace BlueLine.Game.Gifts;

public sealed class PlaytimeItem : GiftItem
{
    /// <summary>The whole seconds since launch after which it can be claimed.</summary>
    public int m_condition;

    /// <summary>Zero or less once its time has come.</summary>
    public int SecondsLeft => m_condition - (int)Clock.RealTime;

    public override bool IsClaimable => !m_collected && SecondsLeft <= 0;

    public override void Collect()
    {
        m_collected = true;
        Progress.m_playtimeCollected.Add(m_index);

        // The level follows the furthest gift paid and never falls; those paid below it are kept beside it for the run.
        Progress.m_playtimeLevel = Math.Max(Progress.m_playtimeLevel, m_index + 1);
        Pay();
        GiftsManager.instance.UpdatePlaytimeRewards();
    }

    protected override bool IsPassed(int level) => m_collected;
}
