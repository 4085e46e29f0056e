namespace BlueLine.Game.Settings;

/// <summary>A stored step from 0 to a highest one. A stored number outside that range reads as the nearest step.</summary>
public sealed class StoredLevel(string key, int highest, Func<int> getDefault)
{
    public int Highest => highest;

    public int Value
    {
        get => Math.Clamp(Prefs.GetInt(key, getDefault()), 0, highest);
        set => Prefs.SetInt(key, value);
    }
}
