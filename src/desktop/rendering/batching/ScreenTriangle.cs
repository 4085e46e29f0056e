using System.Runtime.CompilerServices;

namespace BlueLine.Desktop.Rendering;

/// <summary>Its x and y are in pixels, whose centres are whole numbers; its z is in metres ahead of the eye.</summary>
/// <param name="FirstCorner">Where it is among the corners of its part.</param>
internal readonly record struct ScreenTriangle(int FirstCorner, Vector3 Top, Vector3 Middle, Vector3 Bottom)
{
    public float Nearest => float.MinNative(Top.Z, float.MinNative(Middle.Z, Bottom.Z));

    public float Farthest => float.MaxNative(Top.Z, float.MaxNative(Middle.Z, Bottom.Z));

    /// <summary>In pixels.</summary>
    public float Area => MathF.Abs(Vector2.Cross((Middle - Top).AsVector2(), (Bottom - Top).AsVector2())) / 2;

    /// <summary>False if it reaches behind the near clip, or if only a shader knows its shape.</summary>
    public bool HasShape => Nearest >= View.NearClip;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ScreenTriangle Between(int firstCorner, Vector3 a, Vector3 b, Vector3 c)
    {
        (a, b) = a.Y <= b.Y ? (a, b) : (b, a);
        (b, c) = b.Y <= c.Y ? (b, c) : (c, b);
        return a.Y <= b.Y ? new(firstCorner, a, b, c) : new(firstCorner, b, a, c);
    }
}
