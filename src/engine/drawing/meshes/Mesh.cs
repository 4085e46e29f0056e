namespace BlueLine.Engine.Drawing;

/// <summary>
/// The recipe of a model. A display runs it when the camera draws near, and renderers that hold the same object share the
/// result. It runs on another thread, perhaps many times, so it must not touch the scene or the game's dice.
/// </summary>
public sealed class Mesh(Action<MeshBuilder> recipe)
{
    /// <summary>How far the model extends from its origin, in metres: all that is known of it until it is built.</summary>
    public float Reach { get; init; } = 20;

    /// <summary>
    /// About how many metres along z are culled, and change their level of detail, together. Levels that cut one surface into
    /// different triangles would leave holes where two chunks meet, so such a model must be a single chunk.
    /// </summary>
    public float ChunkLength { get; init; } = 10;

    /// <summary>It will not be wanted again once it is out of use, so it is not worth keeping.</summary>
    public bool IsTransient { get; init; }

    public MeshData Build()
    {
        var builder = new MeshBuilder();
        recipe(builder);
        return builder.Build(ChunkLength);
    }
}
