using BlueLine.Framework.Assets;

namespace Qelt.Build.Settings.Targets.Android.Keystore;

/// <summary>A signing store. Its text form is its asset name, never its password.</summary>
public sealed class AndroidKeystore : SettingsAsset
{
    public const string path_name = "path";
    public const string password_name = "password";
    public const string aliases_name = "aliases";

    public string path = "";
    public string password = "";
    public AndroidKeystoreAlias[] aliases = [];

    public string Path => path;

    /// <summary>Blank unless whoever signs a build supplies it; no asset in the repository may hold one.</summary>
    public string Password => password;
}
