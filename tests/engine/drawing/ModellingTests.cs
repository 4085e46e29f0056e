/*
 * Checks meshes by measuring what the builder produced instead of comparing vertex lists. A test
 * describes a mesh in a callback, builds it and derives a volume, a corner, an index count or a
 * light value from the data. Scopes such as At, Scaled and LitBy hold until disposed, so they
 * shape what is drawn within them.
 */
namespace BlueLine.Tests.Engine;

public sealed class ModellingTests
{
    private static readonly Paint s_white = new(Rgba.White);

    // An L of area 3, anticlockwise.
    private static readonly Vector2[] s_ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// The volumes follow from the arguments: the box spans 2 by 3 by 4 between its corners, the
    /// prism is area 3 times depth 4, the pillar area 3 times height 2, the cylinder is 5 long at
    /// radius 1, and the ellipsoid has 4/3 pi times 1, 3 and 1.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> s_solids = new()
    {
        ["box"] = (mesh => mesh.Box(s_white, new(3, 2, 1), new(1, -1, 5)), 24),
        ["bevelled box"] = (mesh => mesh.BoxAt(s_white, Vector3.One, new(2, 3, 4), bevel: 0.05f), 24),
        ["prism"] = (mesh => mesh.Prism(s_white, s_ell, 4, 0), 12),
        ["pillar"] = (mesh => mesh.Pillar(s_white, s_ell, 1, 3), 6),
        ["cylinder"] = (mesh => mesh.Cylinder(s_white, Vector3.Zero, new(3, 4, 0), 1, sides: 60), 5 * MathF.PI),
        ["ellipsoid"] = (mesh => mesh.Ellipsoid(s_white, Vector3.One, new(1, 3, 1), sides: 60), 4 * MathF.PI),
    };

    public static TheoryData<string> Solids => [.. s_solids.Keys];

    [Theory]
    [MemberData(nameof(Solids))]
    public void A_solid_is_closed_and_faces_outwards_even_when_mirrored(string name)
    {
        var (build, volume) = s_solids[name];
        foreach (var (scaleX, insideOut) in ((float, bool)[])[(1, false), (-1, false), (1, true)])
        {
            var data = new Mesh(mesh =>
            {
                using var placed = mesh.At(2, 0, -3, heading: 30);
                using var scaled = mesh.Scaled(scaleX, 1, 1);
                using var turned = insideOut ? mesh.InsideOut() : mesh.At(0, 0, 0);
                build(mesh);
            }).Build();

            var triangles = data.Indices.Select(index => data.Vertices[index]).Chunk(3).ToArray();
            // Adds up the signed volumes of the tetrahedra between the origin and the triangles.
            // Faces turned inwards make the sum negative, and as the solid is placed away from the
            // origin, a gap in it can show too.
            var enclosed = triangles.Sum(corners => Vector3.Dot(corners[0].Position, Front(corners))) / 6;
            Assert.Equal(insideOut ? -volume : volume, enclosed, tolerance: volume * 0.01f);
            Assert.DoesNotContain(triangles, corners => corners.Any(one => Vector3.Dot(one.Normal, Front(corners)) < -1e-6f));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Lettering_starts_at_the_top_left_on_either_side_of_a_mirrored_model(float scaleX)
    {
        var data = new Mesh(mesh =>
        {
            using var scaled = mesh.Scaled(scaleX, 1, 1);
            mesh.Text(s_white, "Exit", Vector3.Zero, new(2, 1), facing: -Vector3.UnitZ);
        }).Build();

        // The text is 2 by 1 about the origin, so left is -1 and top 0.5. Both scales must give
        // this same corner, or the letters would be mirrored.
        Assert.Equal(new Vector3(-1, 0.5f, 0), data.Vertices.Single(vertex => vertex.Uv == Vector2.Zero).Position);
    }

    [Fact]
    public void A_long_mesh_is_cut_into_short_chunks_that_keep_every_triangle()
    {
        var data = new Mesh(mesh => mesh.Extrude(s_white, [new(0, 0), new(2, 0)], -110, 10)).Build();

        Assert.All(data.Chunks, chunk => Assert.InRange(chunk.Extent.Size.Z, 5, 15));
        // 120 long and 2 wide in unit squares of six indices; a lost or doubled triangle changes
        // the count.
        Assert.Equal(120 * 2 * 6, data.Parts.Sum(part => part.IndexCount));
    }

    [Fact]
    public void Baked_light_fades_from_a_lamp_and_darkens_at_the_foot_of_a_wall()
    {
        var data = new Mesh(mesh =>
        {
            using var lit = mesh.LitBy(new LightBaker { Ambient = Rgba.White, ContactDarkness = 0.5f });
            mesh.Extrude(s_white, [new(0, 0), new(6, 0), new(6, 3)], 0, 30);
            using (mesh.At(0, 0, 5))
                mesh.Lamp(Rgba.White, new(2, 2, 0), strength: 1, reach: 8);
        }).Build();

        Assert.True(FloorAt(2, 5) > FloorAt(2, 9) && FloorAt(2, 9) > 1);
        // 15 away along z is beyond the lamp's reach of 8, which leaves the ambient 1. At the foot
        // of the wall the contact darkness takes off half.
        Assert.Equal(1, FloorAt(2, 20), tolerance: 0.01f);
        Assert.Equal(0.5f, FloorAt(6, 20), tolerance: 0.1f);

        float FloorAt(float x, float z) => data.Vertices.Where(vertex => vertex.Normal.Y > 0.9f)
            .MinBy(vertex => (vertex.Position - new Vector3(x, 0, z)).Length()).Light.X;
    }

    private static Vector3 Front(Vertex[] corners) =>
        Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
}
