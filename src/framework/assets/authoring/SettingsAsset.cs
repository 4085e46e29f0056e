namespace BlueLine.Framework.Assets;

/// <summary>An authored record with a name. Two assets are equal only when they are the same object.</summary>
public abstract class SettingsAsset
{
    public string AssetName { get; init; } = "";

    public override string ToString() => AssetName;
}
