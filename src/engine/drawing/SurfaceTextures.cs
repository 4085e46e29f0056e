namespace BlueLine.Engine.Drawing;

/// <summary>The tiling textures: every SVG file in assets/textures, known by its name without the extension.</summary>
public static class SurfaceTextures
{
    private static readonly string[] s_files = [.. Directory.GetFiles(AssetFiles.PathOf("textures"), "*.svg").Order()];

    private static readonly Dictionary<string, int> s_layers =
        s_files.Index().ToDictionary(file => Path.GetFileNameWithoutExtension(file.Item), file => file.Index);

    /// <summary>Full paths, by layer.</summary>
    public static IReadOnlyList<string> Files => s_files;

    public static int LayerOf(string name) =>
        s_layers.TryGetValue(name, out var layer) ? layer : throw new FileNotFoundException($"No assets/textures/{name}.svg.");
}
