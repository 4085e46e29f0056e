using Architecture.Providers.Assets.Abstracts;

namespace MVC.Extensions;

public sealed class SpriteCollection : ScriptableAssetsCollection<ArtSprite>
{
    public IReadOnlyCollection<ArtSprite> Assets => assetsList;

    /// <summary>An index past the end wraps round; -1 stands for no sprite.</summary>
    public ArtSprite? GetByIndex(int index) => index == -1 ? null : assetsList[index % assetsList.Count];

    public void DebugNames() => EngineLog.Warning(string.Join("\n", assetsList.Select(sprite => sprite.Name)));
}
