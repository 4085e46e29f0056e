namespace BlueLine.Engine.Ui;

/// <summary>The interface of one frame, back to front. The same object is refilled every frame.</summary>
public sealed class UiFrame
{
    public List<UiQuad> Quads { get; } = [];

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float PixelsPerUnit { get; set; } = 1;
}
