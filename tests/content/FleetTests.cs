/*
 * Checks the built models of trains, people and the depot by their geometry. The door test shoots
 * straight lines at a train through IsBlocked, which brings each line into the space of a renderer
 * and tries it with Crosses against the triangles from TrianglesOf. The walking test moves the
 * clock of the engine rig and reads the bones after each frame.
 */
using BlueLine.Content;
using BlueLine.Content.World;
using BlueLine.Tests.Engine;

namespace BlueLine.Tests.Content;

public sealed class FleetTests : IDisposable
{
    private readonly EngineRig _rig = new();
    /// <summary>
    /// Corners of the triangles by mesh, kept because the door test asks for the same meshes once
    /// for each line.
    /// </summary>
    private readonly Dictionary<Mesh, Vector3[][]> _triangles = [];

    public static TheoryData<string> Trains => [.. TrainIds.All];

    [Fact]
    public void Every_model_builds_soundly_and_within_its_reach()
    {
        SceneObject[] models =
        [
            Depot.Create(), People.CreateDriver(), .. People.Builders.Select(build => build().Root),
            .. TrainIds.All.Select(Cab.Create), .. TrainIds.All.Select(id => TrainModel.Create(id, cars: 3).Root),
        ];

        var renderers = models.SelectMany(model => model.FindAllBelow<MeshRenderer>());
        // Renderers may share a mesh, and one build of it is enough.
        Assert.All(renderers.DistinctBy(renderer => renderer.Mesh), renderer =>
        {
            var (data, reach) = (renderer.Mesh!.Build(), new Vector3(renderer.Mesh.Reach));
            // The comparison is negated so that a position with NaN in it, which compares false,
            // is caught too. Reach bounds each axis on its own.
            Assert.DoesNotContain(data.Vertices, vertex => !Vector3.LessThanOrEqualAll(Vector3.Abs(vertex.Position), reach));
            Assert.DoesNotContain(data.Vertices, vertex => float.IsNaN(vertex.Normal.Length() + vertex.Light.Length()));
            Assert.All(data.Pictures.OfType<ArtPicture>(),
                art => Assert.True(File.Exists(AssetFiles.PathOf($"art/{art.Name}.svg"))));
        });
    }

    [Theory]
    [MemberData(nameof(Trains))]
    public void The_doors_shut_every_doorway_on_the_left_and_clear_it_when_they_slide(string id)
    {
        var train = TrainModel.Create(id, cars: 3);
        // Two lines for each doorway, half a metre to either side of its middle, so that each leaf
        // is tried. They run from x = -2 to the centre line.
        Vector3[] doorsteps =
            [.. CarPlan.Doorways(3).SelectMany(z => new Vector3[] { new(-2, 1.7f, z - 0.5f), new(-2, 1.7f, z + 0.5f) })];

        Assert.All(doorsteps, step => Assert.True(IsBlocked(train.Root, step, Vector3.UnitX * 2)));
        Array.ForEach(train.FrontLeaves, leaf => leaf.At(0, 0, 0.6));
        Array.ForEach(train.RearLeaves, leaf => leaf.At(0, 0, -0.6));
        Assert.All(doorsteps, step => Assert.False(IsBlocked(train.Root, step, Vector3.UnitX * 2)));
    }

    [Fact]
    public void A_walker_always_has_a_foot_on_the_floor()
    {
        var figure = People.Builders[0]();
        var animator = figure.Root.Get<Animator>();
        var body = figure.Root.FindBelow<MeshRenderer>()!.Mesh!.Build().Vertices.Where(vertex => vertex.Bone > 0).ToArray();
        animator.Clip = figure.Walk;
        // Lets the blend into the walk finish, so that the frames below show the walk alone.
        _rig.Advance(Animator.FadeSeconds);

        // The lowest point may be neither above nor below the floor by more than 0.03, so floating
        // and sinking both fail.
        for (var frame = 0; frame < 50; frame++, _rig.Frames(1))
            Assert.InRange(body.Min(vertex => Vector3.Transform(vertex.Position, animator.Bones[(int)vertex.Bone]).Y),
                -0.03f, 0.03f);
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>Whether a straight line meets any of the close-up triangles of a model.</summary>
    private bool IsBlocked(SceneObject model, Vector3 from, Vector3 along) => model.FindAllBelow<MeshRenderer>().Any(renderer =>
        Enumerable.Range(0, renderer.Copies)
            .Select(copy => renderer.Owner.Pose.Invert(from - Vector3.UnitZ * copy * renderer.Spacing) - Point3.Origin)
            .Any(start => TrianglesOf(renderer.Mesh!).Any(triangle => Crosses(triangle, start, along))));

    private Vector3[][] TrianglesOf(Mesh mesh)
    {
        if (_triangles.TryGetValue(mesh, out var known))
            return known;
        var data = mesh.Build();
        var parts = data.Chunks.SelectMany(chunk => chunk.Parts).Where(part => part.Style.Nearest == 0);
        var corners = parts.SelectMany(part => data.Indices.Skip(part.FirstIndex).Take(part.IndexCount));
        return _triangles[mesh] = [.. corners.Select(index => data.Vertices[index].Position).Chunk(3)];
    }

    /// <summary>
    /// Solves start + t * along = triangle[0] + a * u + b * v, so that hit holds a, b and t. The
    /// line meets the triangle where a and b are not negative, their sum is at most 1, and t is
    /// from 0 to 1.
    /// </summary>
    private static bool Crosses(Vector3[] triangle, Vector3 start, Vector3 along)
    {
        var (u, v) = (triangle[1] - triangle[0], triangle[2] - triangle[0]);
        var axes = Matrix4x4.Create(new Vector4(u, 0), new Vector4(v, 0), new Vector4(-along, 0), Vector4.UnitW);
        // A line that runs parallel to the triangle gives a matrix without an inverse, and counts
        // as a miss.
        return Matrix4x4.Invert(axes, out var inverse)
            && Vector3.Transform(start - triangle[0], inverse) is { X: >= 0, Y: >= 0, Z: >= 0 and <= 1 } hit
            && hit.X + hit.Y <= 1;
    }
}
