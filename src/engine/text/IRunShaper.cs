namespace BlueLine.Engine.Text;

/// <summary>The part of typesetting that needs fonts.</summary>
public interface IRunShaper
{
    /// <summary>Appends the glyphs of a run. Those of one cluster come together, from left to right.</summary>
    void Shape(in TextRun run, List<ShapedGlyph> glyphs);
}
