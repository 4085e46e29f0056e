namespace BlueLine.Engine.Drawing;

/// <summary>Shows a mesh at its object's pose.</summary>
public class MeshRenderer : Component
{
    public const int MostMaterials = 8;
    public const int MostBones = 16;

    /// <param name="materials">By slot; there is always at least a plain one in slot 0.</param>
    public MeshRenderer(Mesh? mesh, params Material[] materials)
    {
        Mesh = mesh;
        Materials = materials.Length > 0 ? materials : [Material.Plain];
        InScene.Add(this);
    }

    /// <summary>
    /// Those made for the open scene. Hidden ones are among them, so that their meshes are ready when they appear.
    /// </summary>
    public static HashSet<MeshRenderer> InScene { get; } = [];

    /// <summary>When it changes, the old mesh goes on showing until the new one has been built.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>By <see cref="Paint.Slot"/>. Slots beyond the end are plain.</summary>
    public Material[] Materials { get; set; }

    /// <summary>If set, it moves the mesh's bones. They are trusted to stay within half a metre of the unmoved mesh.</summary>
    public Animator? Animator { get; init; }

    public Matrix4x4[]? Bones => Animator?.Bones;

    /// <summary>How many times the mesh is shown, each <see cref="Spacing"/> metres farther along z.</summary>
    public int Copies { get; init; } = 1;

    public float Spacing { get; init; }

    /// <summary>Whether it is on an object that may yet be seen.</summary>
    public bool IsPlaced => IsAlive && IsAttached;

    protected override void OnEnabled() => InScene.Add(this);

    protected override void OnDestroyed() => InScene.Remove(this);

    [OnApplicationLoad]
    internal static void ForgetAll() => InScene.Clear();
}
