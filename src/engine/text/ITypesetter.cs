namespace BlueLine.Engine.Text;

/// <summary>Turns rich text into measured lines.</summary>
public interface ITypesetter
{
    /// <summary>The BCP 47 tag of the language being shown, which picks between regional glyph shapes.</summary>
    string Language { get; set; }

    /// <summary>Sets a text, wrapping at <paramref name="maxWidth"/>. A word too long for a line sticks out, whole.</summary>
    TextBlock Set(string markup, in TextStyle style, float maxWidth = float.PositiveInfinity);
}
