/*
 * Turns chosen vertices of a draw item into the form that is sent to the graphics card. Write
 * works out the item's bone matrices and materials once, then applies them to each vertex by its
 * bone and slot. The fields and Layout must agree in order and size: 18 floats, or 72 bytes a
 * vertex.
 */
using System.Runtime.CompilerServices;

namespace BlueLine.Desktop.Rendering;

/// <summary>A <see cref="Vertex"/> posed, placed relative to the eye and given its material, as the shaders read it.</summary>
internal readonly record struct PlacedVertex(
    Vector4 PlaceAndGloss, Vector3 Normal, Vector3 UvAndLayer, Vector4 Colour, Vector4 Light)
{
    /// <summary>How many numbers each field has.</summary>
    public static readonly int[] Layout = [4, 3, 3, 4, 4];

    /// <param name="vertices">Which of the item's vertices to write.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Write(in DrawItem item, ReadOnlySpan<int> vertices, Span<PlacedVertex> placed)
    {
        Span<Matrix4x4> models = stackalloc Matrix4x4[MeshRenderer.MostBones];
        item.Pose(item.Model, models);

        var isGlow = item.Kind.Pass == DrawPass.Glow;
        Span<(Vector4 Tint, Vector4 Emission)> materials = stackalloc (Vector4, Vector4)[MeshRenderer.MostMaterials];
        // A slot without a material leaves the vertex's own colour and light as they are.
        materials.Fill((Vector4.One, Vector4.Zero));
        for (var slot = 0; slot < item.Materials.Length; slot++)
        {
            var (tint, emission, glow) = item.Materials[slot];
            // A glow's strength takes the place of alpha, and so scales the vertex's opacity.
            // Elsewhere emission is added to the light, with a last 0 to spare the openness: 0.5
            // on a light of 0.2 gives 0.7.
            materials[slot] = isGlow
                ? (new Vector4(tint.ToLinear(), glow), Vector4.Zero)
                : (new Vector4(tint.ToLinear(), 1), new Vector4(new Vector3(emission), 0));
        }

        var source = item.Part.Vertices;
        for (var i = 0; i < vertices.Length; i++)
        {
            ref var vertex = ref source[vertices[i]];
            // Bone and slot are stored as floats, and must be whole numbers within the two tables.
            ref var model = ref models[float.ConvertToIntegerNative<int>(vertex.Bone)];
            ref var material = ref materials[float.ConvertToIntegerNative<int>(vertex.Slot)];
            placed[i] = new PlacedVertex(
                new Vector4(Vector3.Transform(vertex.Position, model), vertex.Gloss),
                Vector3.TransformNormal(vertex.Normal, model),
                new Vector3(vertex.Uv, vertex.Layer),
                new Vector4(vertex.Colour, vertex.Opacity) * material.Tint,
                new Vector4(vertex.Light, vertex.Openness) + material.Emission);
        }
    }
}
