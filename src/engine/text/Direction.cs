namespace BlueLine.Engine.Text;

/// <summary>Which way a character reads.</summary>
internal enum Direction : byte
{
    /// <summary>Spaces, punctuation and art, which go along with their surroundings.</summary>
    Neutral,
    LeftToRight,
    RightToLeft,

    /// <summary>A number in right-to-left text: it takes its turn like a word, but reads left to right within.</summary>
    Number,
}
