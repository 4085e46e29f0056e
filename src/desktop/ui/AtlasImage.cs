namespace BlueLine.Desktop.Ui;

/// <summary>A rasterised picture. It is always drawn one texel to a pixel; the default value shows nothing.</summary>
/// <param name="Bounds">The pixels it covers, relative to the place it is drawn at.</param>
/// <param name="Source">Where it lies in its texture, from 0 to 1.</param>
internal readonly record struct AtlasImage(uint Texture, Rect Bounds, Rect Source);
