using System.Runtime.InteropServices;

namespace BlueLine.Desktop.Rendering;

/// <summary>Works out what a view sees, and in what order to draw it. It is refilled for every view.</summary>
internal sealed class DrawList(MeshStreamer<LoadedMesh> meshes)
{
    private const float BoneTravel = 0.5f;

    // A mesh this small is built in no time. It is drawn beyond the far clip too, for the sake of its glows.
    private const float SmallReach = 5;

    private const float CabDepth = 3;
    private const float ForegroundDepth = 8;

    private readonly List<(MeshRenderer Renderer, Mesh Mesh, Pose Pose)> _nearby = [];
    private readonly Dictionary<MeshRenderer, Mesh> _shown = [];
    private readonly List<DrawItem> _items = [];
    private readonly List<(DrawPass Pass, int Ground, Finish Finish, float Depth, int Item)> _order = [];

    public int Count => _order.Count;

    /// <summary>
    /// Pass by pass. Solids come as cab, foreground and background, so that little is spent on hidden pixels: the cab from
    /// front to back, and the others from cheap to dear and each of those from front to back. The rest go from back to front.
    /// </summary>
    public ref DrawItem this[int place] => ref CollectionsMarshal.AsSpan(_items)[_order[place].Item];

    /// <summary>Finds what lies within the horizon this frame, and has its meshes built.</summary>
    public void Survey(Point3 eye)
    {
        _shown.Clear();
        foreach (var (renderer, mesh, _) in _nearby)
            _shown[renderer] = mesh;
        _nearby.Clear();
        foreach (var renderer in MeshRenderer.InScene)
        {
            if (renderer is not { IsPlaced: true, Mesh: { } mesh })
                continue;
            var span = (renderer.Copies - 1) * renderer.Spacing;
            if (Point3.Distance(renderer.Owner.Position, eye) > View.Horizon + mesh.Reach + MathF.Abs(span))
                continue;
            meshes.Expect(mesh);
            if (renderer.IsRunning)
                _nearby.Add((renderer, Shown(renderer, mesh), renderer.Owner.DrawnPose));
        }
    }

    /// <summary>A hash of how all that was surveyed looks; null if there was nothing.</summary>
    public int? Fingerprint()
    {
        var hash = new HashCode();
        foreach (var (renderer, mesh, pose) in _nearby)
        {
            hash.Add((renderer, mesh, pose, renderer.Animator is null ? 0 : Clock.Time));
            foreach (var material in renderer.Materials)
                hash.Add(material);
        }
        return _nearby.Count > 0 ? hash.ToHashCode() : null;
    }

    /// <summary>Replaces the world with one mesh, until the next survey.</summary>
    public void ShowOnly(Mesh mesh, Pose pose)
    {
        _nearby.Clear();
        _nearby.Add((new MeshRenderer(mesh), mesh, pose));
    }

    public void Fill(in View view)
    {
        _items.Clear();
        _order.Clear();
        foreach (var (renderer, mesh, pose) in _nearby)
        {
            var model = pose.RelativeTo(view.Eye);
            var reach = new Extent(new Vector3(-mesh.Reach), new Vector3(mesh.Reach));
            for (var copy = 0; copy < renderer.Copies; copy++, model.Translation += model.Z.AsVector3() * renderer.Spacing)
            {
                var around = reach.Transformed(model);
                var isNear = mesh.Reach <= SmallReach || around.DistanceTo(Vector3.Zero) < view.FarClip;
                if (isNear && view.Sees(around) && meshes.Require(mesh) is { } loaded)
                    AddParts(view, renderer, loaded, model);
            }
        }
        _order.Sort();
    }

    // A mesh that changes, as lettering does, goes on showing as it was until its new one has been built, rather than keep the
    // frame waiting.
    private Mesh Shown(MeshRenderer renderer, Mesh mesh)
    {
        if (!_shown.TryGetValue(renderer, out var before) || before == mesh || meshes.IsReady(mesh) || !meshes.IsReady(before))
            return mesh;
        meshes.Expect(before);
        return before;
    }

    private void AddParts(in View view, MeshRenderer renderer, LoadedMesh mesh, in Matrix4x4 model)
    {
        var margin = renderer.Bones is null ? 0 : BoneTravel;
        var isReversed = (model.GetDeterminant() < 0) ^ (view.Floor is not null);
        foreach (var chunk in mesh.Chunks)
        {
            var whole = chunk.Extent.Grown(margin).Transformed(model);
            if (!view.Sees(whole))
                continue;
            var distance = whole.DistanceTo(Vector3.Zero);
            foreach (var part in chunk.Parts)
            {
                var (pass, _, picture, nearest, farthest) = part.Style;
                var isWanted = pass == DrawPass.Glow
                    ? distance < farthest
                    : distance < view.FarClip && distance * view.Coarseness >= nearest && distance * view.Coarseness < farthest;
                if (!isWanted || part.Extent.Grown(margin).Transformed(model) is var extent && !view.Sees(extent))
                    continue;

                _order.Add(RankOf(part.Style, extent));
                _items.Add(new DrawItem(part, model, isReversed, renderer.Materials, renderer.Bones, mesh.TextureOf(picture)));
            }
        }
    }

    private (DrawPass, int, Finish, float, int) RankOf(PartStyle style, Extent extent)
    {
        if (style.Pass != DrawPass.Solid)
            return (style.Pass, 0, Finish.Plain, -extent.Centre.Length(), _items.Count);

        // Of two solids around the eye the smaller, such as the cab, hides the larger.
        var depth = extent.DistanceTo(Vector3.Zero) + extent.Size.Length() / 2;
        var ground = depth < CabDepth ? 0 : extent.DistanceTo(Vector3.Zero) < ForegroundDepth ? 1 : 2;

        // Nearest first, the cab's parts shade a quarter fewer pixels, which is worth more than fewer draws grouped by finish.
        return (style.Pass, ground, ground == 0 ? Finish.Plain : style.Finish, depth, _items.Count);
    }
}
