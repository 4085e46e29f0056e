namespace BlueLine.Engine.Drawing;

/// <summary>A corner of a mesh. Colours are linear.</summary>
public struct Vertex
{
    public Vector3 Position;

    /// <summary>For a glow: the way of its beam, or zero if it shines all round.</summary>
    public Vector3 Normal;

    public Vector2 Uv;
    public Vector3 Colour;
    public float Opacity;

    /// <summary>Baked light and emission. For a glow: x is its radius, y the distance at which it has faded away.</summary>
    public Vector3 Light;

    /// <summary>How much of the light of the surrounding <see cref="LightZone"/> arrives, from 0 to 1.</summary>
    public float Openness;

    /// <summary>The place of its texture in <see cref="SurfaceTextures"/>, or -1.</summary>
    public float Layer;

    public float Gloss;
    public float Slot;
    public float Bone;
}
