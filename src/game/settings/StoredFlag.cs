/*
 * Reads and writes one switch straight through Prefs, with no copy held here.
 */
namespace BlueLine.Game.Settings;

/// <summary>A stored switch.</summary>
public sealed record StoredFlag(string Key, bool Default)
{
    public bool IsOn
    {
        get => Prefs.GetFlag(Key, Default);
        set => Prefs.SetFlag(Key, value);
    }
}
