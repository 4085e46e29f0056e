/*
 * Writes the time of day and a rising interval once a second, in a routine that runs from Enable
 * until Disable.
 */
namespace BlueLine.Game.Ride;

/// <summary>The clock above the tunnel mouth: the time of day, and the time since the last train.</summary>
public sealed class ClockController : Component
{
    public WorldLabel m_clockText = null!;
    public WorldLabel m_intervalText = null!;

    private bool enable;
    private DateTime intervalTime;

    public void Enable()
    {
        if (enable)
            return;
        enable = true;
        StartRoutine(Tick());
    }

    /// <summary>
    /// Only clears the flag; Tick ends at its next check, up to about a second later.
    /// </summary>
    public void Disable() => enable = false;

    public void ResetInterval() => ShowInterval(default);

    private IEnumerator<Wait> Tick()
    {
        // Makes a fresh clock look as if a train left minutes ago: a roll of 150 first shows 2:31,
        // because the loop adds a second before showing.
        intervalTime = intervalTime.AddSeconds(Dice.Roll(120, 240));
        while (enable)
        {
            var now = Clock.Now;
            m_clockText.Text = $"{now.Hour:D2}:{now.Minute:D2}:{now.Second:D2}";
            ShowInterval(intervalTime.AddSeconds(1));
            yield return Wait.Seconds(1);
        }
    }

    private void ShowInterval(DateTime interval)
    {
        intervalTime = interval;
        m_intervalText.Text = $"{interval.Minute}:{interval.Second:D2}";
    }
}
