/*
 * Keeps one token as a settings asset, with a read-only property over the public field.
 */
namespace BlueLine.Ads.Analytics;

public sealed class AdjustEventToken : SettingsAsset
{
    public string _token = "";

    public string Token => _token;
}
