using BlueLine.Desktop.Windowing;

namespace BlueLine.Desktop.Rendering;

/// <summary>Turns a recipe into something drawable, doing all it can before the thread that draws is needed.</summary>
internal sealed class MeshLoader(GlWindow window, TextureArray textures) : IDisposable
{
    private readonly Lettering _lettering = new();

    /// <summary>For any thread. What it returns is for the thread that draws.</summary>
    public Func<LoadedMesh> Prepare(Mesh mesh)
    {
        var data = mesh.Build();
        var layers = data.Layers.ToArray();
        Parallel.ForEach(layers, textures.Rasterise);
        var pictures = data.Pictures.Where(picture => picture is not MirrorPicture).ToDictionary(picture => picture, Rasterise);
        var chunks = Array.ConvertAll(
            data.Chunks, chunk => (chunk.Extent, Array.ConvertAll(chunk.Parts, part => new PartGeometry(data, part))));
        NativeHeap.Trim();
        return () =>
        {
            Array.ForEach(layers, textures.Upload);
            return new LoadedMesh(window, chunks, pictures);
        };
    }

    public void Dispose() => _lettering.Dispose();

    private MipChain Rasterise(Picture picture) =>
        picture is TextPicture text ? _lettering.Rasterise(text) : MipChain.OfDrawing($"art/{((ArtPicture)picture).Name}");
}
