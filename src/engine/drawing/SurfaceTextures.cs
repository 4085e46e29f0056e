namespace BlueLine.Engine.Drawing;

/// <summary>The tiling textures: every SVG file in assets/textures, known by its name without the extension.</summary>
public static class SurfaceTextures
{
    private static readonly string[] s_names =
        [.. Directory.GetFiles(AssetFiles.PathOf("textures"), "*.svg").Select(file => Path.GetFileNameWithoutExtension(file))];

    /// <summary>By layer.</summary>
    public static IReadOnlyList<string> Names => s_names;

    public static int LayerOf(string name) =>
        Array.IndexOf(s_names, name) is >= 0 and var layer ? layer : throw new FileNotFoundException($"No texture '{name}'.");
}
