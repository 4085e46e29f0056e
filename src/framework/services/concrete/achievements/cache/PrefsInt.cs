namespace BlueLine.Framework.Services.Concrete.Cache;

/// <summary>One preference that is read once, and written only when it changes.</summary>
public sealed class PrefsInt(string identifier, int defaultValue)
{
    private int cacheValue = Prefs.GetInt(identifier, defaultValue);

    public int Value
    {
        get => cacheValue;
        set
        {
            if (value != cacheValue)
                Prefs.SetInt(identifier, cacheValue = value);
        }
    }

    public static implicit operator int(PrefsInt preference) => preference.Value;
}
