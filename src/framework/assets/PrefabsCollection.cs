using Architecture.Providers.Assets.Abstracts;

namespace BlueLine.Framework.Assets;

/// <summary>Object templates. For an unknown name it puts a placeholder cube into the scene, named "~" and that name.</summary>
public sealed class PrefabsCollection : MonoAssetsCollection<SceneObject>
{
    private static readonly Mesh s_cube = new(mesh => mesh.BoxAt(new Paint(Rgba.White), Vector3.Zero, Vector3.One));

    /// <summary>Null instead of a placeholder.</summary>
    public SceneObject? GetObjectInternal(string name) => base.Find(name);

    /// <summary>That component of the template, which is given one if it has none.</summary>
    public TCast GetObject<TCast>(string name) where TCast : Component, new()
    {
        var template = Find(name);
        return template.Find<TCast>() ?? template.Add(new TCast());
    }

    protected override SceneObject Find(string objectName) =>
        base.Find(objectName) ?? Director.Spawn(new SceneObject($"~{objectName}").With(new MeshRenderer(s_cube)));
}
