namespace BlueLine.Game.Localization;

/// <summary>The short way to ask for a text in the current language.</summary>
public static class Words
{
    public static string Of(string key) => LocalizationManager.instance.GetLocalizedText(key);

    /// <summary>The text with its "{0}" replaced.</summary>
    public static string Of(string key, string value) => Of(key).Replace("{0}", value);
}
