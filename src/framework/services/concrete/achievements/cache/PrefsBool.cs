namespace BlueLine.Framework.Services.Concrete.Cache;

/// <summary>A <see cref="PrefsInt"/> that is true exactly when it is 1.</summary>
public sealed class PrefsBool(string identifier, bool defaultValue)
{
    private readonly PrefsInt _stored = new(identifier, defaultValue ? 1 : 0);

    public bool Value
    {
        get => _stored == 1;
        set
        {
            if (value != Value)
                _stored.Value = value ? 1 : 0;
        }
    }

    public static implicit operator bool(PrefsBool preference) => preference.Value;
}
