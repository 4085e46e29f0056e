namespace BlueLine.Desktop.Ui;

/// <summary>Pictures of one kind, each rasterised when it is first asked for and again after the atlas is cleared.</summary>
internal sealed class RasterCache<TKey>(Atlas atlas, Func<TKey, AtlasImage> rasterise) where TKey : struct
{
    private readonly Dictionary<TKey, AtlasImage> _images = [];
    private int _generation;

    public AtlasImage this[TKey key]
    {
        get
        {
            if (_generation != atlas.Generation)
            {
                _generation = atlas.Generation;
                _images.Clear();
            }

            return _images.TryGetValue(key, out var image) ? image : _images[key] = rasterise(key);
        }
    }
}
