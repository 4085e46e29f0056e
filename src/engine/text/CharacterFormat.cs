namespace BlueLine.Engine.Text;

/// <summary>How one character is set, once the markup has had its say. Lengths are in canvas units.</summary>
/// <param name="Color">Null where the label's own colour shows.</param>
/// <param name="Art">The name of the art that stands in the character's place, if any.</param>
internal readonly record struct CharacterFormat(float Size, FontWeight Weight, float Spacing, Rgba? Color, string? Art)
{
    /// <summary>Whether two neighbours can be shaped together. A change of colour does not part joined letters.</summary>
    public bool SharesRunWith(in CharacterFormat other) =>
        Size == other.Size && Weight == other.Weight && Art is null && other.Art is null;
}
