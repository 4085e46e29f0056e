using Silk.NET.OpenGL;

namespace BlueLine.Desktop.Rendering;

internal static class VertexLayouts
{
    /// <summary>Tells the bound vertex array that the bound buffer holds vertices of floats, so many at each location.</summary>
    public static void DescribeVertices(this GL gl, int[] layout)
    {
        var (stride, offset) = ((uint)layout.Sum() * sizeof(float), 0);
        foreach (var (location, floats) in layout.Index())
        {
            gl.EnableVertexAttribArray((uint)location);
            gl.VertexAttribPointer((uint)location, floats, VertexAttribPointerType.Float, false, stride, offset);
            offset += floats * sizeof(float);
        }
    }
}
