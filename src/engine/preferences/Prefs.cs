namespace BlueLine.Engine.Preferences;

/// <summary>
/// The saved numbers and texts, by key. A value of the wrong type reads as missing. All the changes of one frame reach
/// the disk together or not at all.
/// </summary>
public static class Prefs
{
    private static Dictionary<string, object> s_values = [];
    private static bool s_hasChanged;

    public static bool Has(string key) => s_values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        s_values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        s_values.GetValueOrDefault(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    /// <summary>A truth value stored as a number; anything but 0 is true.</summary>
    public static bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) != 0;

    public static string GetString(string key, string fallback = "") => s_values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (double)value);

    // By way of decimal, so that 0.1f is stored as 0.1.
    public static void SetFloat(string key, float value) => Set(key, (double)(decimal)value);

    public static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// Adds to a stored count, stopping at the ends of its range, and returns the new count. Adding nothing stores nothing.
    /// </summary>
    public static int Add(string key, int amount)
    {
        var sum = int.CreateSaturating((long)GetInt(key) + amount);
        if (amount != 0)
            SetInt(key, sum);
        return sum;
    }

    public static void Delete(string key) => s_hasChanged |= s_values.Remove(key);

    internal static void Load(Dictionary<string, object> values) => (s_values, s_hasChanged) = (values, false);

    /// <summary>A copy of everything if anything has changed since the last one, or else null.</summary>
    internal static KeyValuePair<string, object>[]? TakeChanges()
    {
        if (!s_hasChanged)
            return null;
        s_hasChanged = false;
        return [.. s_values];
    }

    private static void Set(string key, object value)
    {
        s_hasChanged |= !value.Equals(s_values.GetValueOrDefault(key));
        s_values[key] = value;
    }
}
