/*
 * Finds art sprites by name in a scene; ToSprite simply forwards to GetObject.
 */
using Architecture.Providers.Assets.Abstracts;

namespace BlueLine.Framework.Assets;

public sealed class SpriteMonoCollection : MonoAssetsCollection<ArtSprite>
{
    public ArtSprite? ToSprite(string name) => GetObject(name);
}
