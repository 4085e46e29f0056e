namespace BlueLine.Desktop.Rendering;

/// <summary>The pixels of somewhere to draw.</summary>
/// <param name="Samples">To a pixel; 0 without multisampling.</param>
internal readonly record struct TargetSize(int Width, int Height, int Samples = 0);
