namespace BlueLine.Content.World.Stations;

/// <summary>
/// The cross-section of one stretch of ceiling. One that ends in the middle of the hall is the half of an arch.
/// </summary>
/// <param name="Spring">The height of its ends.</param>
/// <param name="Curve">Degrees of an ellipse from the crown to either end: 90 comes down upright.</param>
internal readonly record struct Nave(float OuterX, float InnerX, float Spring, float Rise, float Curve = 50)
{
    public float Width => OuterX - InnerX;

    public bool IsHalf => InnerX == 0;

    /// <param name="across">From 0 at the outer end to 1 at the inner.</param>
    /// <param name="depth">Metres into the room.</param>
    public Vector2 At(float across, float depth = 0)
    {
        // At its ends it keeps to the wall, or a gap would open between them.
        if (across is 0 or 1)
            return OnSurface(across) - Vector2.UnitY * depth;
        var way = Vector2.Normalize(OnSurface(across + 0.01f) - OnSurface(across - 0.01f));
        return OnSurface(across) + new Vector2(-way.Y, way.X) * depth;
    }

    /// <summary>Shares of the way across, close enough together for the curve to look smooth.</summary>
    public float[] Steps(float from = 0, float to = 1)
    {
        var count = (int)MathF.Ceiling((to - from) * (Rise > 0 ? Width + 2.5f * Rise : Width) * 0.9f);
        return [.. Enumerable.Range(0, count + 1).Select(step => float.Lerp(from, to, (float)step / count))];
    }

    public Vector2[] Profile(float from = 0, float to = 1, float depth = 0)
    {
        var nave = this;
        return [.. Steps(from, to).Select(across => nave.At(across, depth))];
    }

    private Vector2 OnSurface(float across)
    {
        var end = float.DegreesToRadians(Rise > 0 ? Curve : 10);
        var angle = float.Lerp(end, IsHalf ? 0 : -end, across);
        var middle = IsHalf ? 0 : (OuterX + InnerX) / 2;
        return new Vector2(
            middle + (OuterX - middle) * MathF.Sin(angle) / MathF.Sin(end),
            Spring + Rise * (MathF.Cos(angle) - MathF.Cos(end)) / (1 - MathF.Cos(end)));
    }
}
