using BlueLine.Platform;

namespace BlueLine.Game.Startup;

/// <summary>What both privacy gates share: the stored acceptance and the policy's page.</summary>
public static class PrivacyPolicy
{
    public const string isAcceptKey = "Is_PolicyPrivacy_Accept";

    public static bool IsAccepted => Prefs.GetInt(isAcceptKey) == 1;

    public static void Accept() => Prefs.SetInt(isAcceptKey, 1);

    public static void OpenPage() => PlatformServices.Opener.Open(PlatformServices.Addresses.PrivacyPage);
}
