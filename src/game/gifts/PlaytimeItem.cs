namespace BlueLine.Game.Gifts;

public sealed class PlaytimeItem : GiftItem
{
    /// <summary>The whole seconds since launch after which it can be claimed.</summary>
    public int m_condition;

    /// <summary>Zero or less once its time has come.</summary>
    public int SecondsLeft => m_condition - (int)Clock.RealTime;

    public override void Collect()
    {
        m_collected = true;

        // Only the level outlives the menu scene. If it fell, a later gift that was taken could be taken again after a ride.
        Progress.m_playtimeLevel = Math.Max(Progress.m_playtimeLevel, m_index + 1);
        Pay();
        GiftsManager.instance.UpdatePlaytimeRewards();
    }
}
