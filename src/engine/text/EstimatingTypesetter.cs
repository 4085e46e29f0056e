using System.Globalization;

namespace BlueLine.Engine.Text;

/// <summary>Sets text without fonts, for a host that shows nothing. A glyph's id is the code of its character.</summary>
public sealed class EstimatingTypesetter() : Typesetter(new AverageWidths())
{
    private sealed class AverageWidths : IRunShaper
    {
        public void Shape(in TextRun run, List<ShapedGlyph> glyphs)
        {
            for (var i = run.Start; i < run.End; i++)
                glyphs.Add(new ShapedGlyph(new Glyph(0, run.Paragraph[i]), i, EmsOf(run.Paragraph[i])));
        }

        private static float EmsOf(char c) =>
            Scripts.ContinuesCluster(c) || char.GetUnicodeCategory(c) == UnicodeCategory.Format ? 0
            : Scripts.IsIdeographic(c) || Scripts.IsHangul(c) ? 1
            : 0.5f;
    }
}
