using BlueLine.Framework.Assets;

namespace Architecture.Providers.Assets.Abstracts;

/// <summary>The name by which a collection finds each kind of asset.</summary>
internal static class AssetNames
{
    /// <summary>Null for an asset that is missing or destroyed.</summary>
    public static string? Of(object? asset) => asset switch
    {
        SettingsAsset settings => settings.AssetName,
        SceneObject { IsAlive: true } template => template.Name,
        Component { IsAlive: true } component => component.Owner.Name,
        ArtSprite sprite => sprite.Name,
        _ => null,
    };
}
