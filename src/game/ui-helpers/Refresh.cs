namespace BlueLine.Game.UiHelpers;

public static class Refresh
{
    /// <summary>A routine that redraws at once and then after each game second, for as long as its host is active.</summary>
    public static IEnumerator<Wait> EverySecond(Action redraw)
    {
        while (true)
        {
            redraw();
            yield return Wait.Seconds(1);
        }
    }
}
