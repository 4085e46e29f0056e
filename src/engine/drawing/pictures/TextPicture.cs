namespace BlueLine.Engine.Drawing;

/// <summary>White rich text, as large as fits its rectangle. A size tag of 100 is the size of untagged text.</summary>
/// <param name="Size">Of the rectangle, in metres.</param>
public sealed record TextPicture(string Markup, Vector2 Size, FontWeight Weight, TextAlign Align) : Picture;
