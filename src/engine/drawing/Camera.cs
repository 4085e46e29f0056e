namespace BlueLine.Engine.Drawing;

/// <summary>Looks along its object's +z.</summary>
public sealed class Camera : Listed<Camera>
{
    private const float ReferenceAspect = 16f / 9;

    /// <summary>The camera that the world is drawn with: the running one that was enabled last.</summary>
    public static Camera? Main => Running.Count > 0 ? Running[^1] : null;

    /// <summary>
    /// Degrees from the bottom to the top at 16:9. A wider screen shows more at the sides, a narrower one more above and below.
    /// </summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Metres. The world fades to black just before it.</summary>
    public float FarClip { get; set; } = 200;

    /// <summary>Bloom and polished floors.</summary>
    public bool PostProcessing { get; set; }

    /// <summary>Where on the screen the point straight ahead lies: from -1 to 1, to the right and upwards.</summary>
    public Vector2 LensShift { get; set; }

    /// <param name="aspect">The screen's width over its height.</param>
    public View ViewFor(float aspect)
    {
        var zoom = View.ZoomOf(FieldOfView) * MathF.Min(1, aspect / ReferenceAspect);
        return View.From(Owner.DrawnPose, new Vector2(zoom / aspect, zoom), LensShift, FarClip);
    }
}
