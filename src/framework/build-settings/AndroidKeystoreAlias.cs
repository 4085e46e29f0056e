using BlueLine.Framework.Assets;

namespace Qelt.Build.Settings.Targets.Android.Keystore;

/// <summary>One key of a signing store. Its text form is its asset name, never its password.</summary>
public sealed class AndroidKeystoreAlias : SettingsAsset
{
    public const string keystore_name = "keystore";
    public const string name_name = "name";
    public const string password_name = "password";
    public const string creationDate_name = "creationDate";
    public const string sha1_name = "sha1";
    public const string sha256_name = "sha256";

    public AndroidKeystore keystore = null!;
    public string name = "";
    public string password = "";
    public string creationDate = "";
    public string sha1 = "";
    public string sha256 = "";

    public AndroidKeystore Keystore => keystore;

    /// <inheritdoc cref="AndroidKeystore.Password"/>
    public string Password => password;

    public string Name => name;

    public string SHA1 => sha1;
}
