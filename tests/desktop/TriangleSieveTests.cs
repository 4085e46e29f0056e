/*
 * Checks which triangles the sieve lets through to be drawn. Each case builds a mesh with a single
 * panel, which Sift passes through a TriangleSieve with the eye at the origin, and reads the count
 * of triangles kept.
 */
using BlueLine.Desktop.Rendering;

namespace BlueLine.Tests.Desktop;

public sealed class TriangleSieveTests
{
    // On a screen of 100 by 100 with a zoom of 1, a pixel is 0.2 m wide at 10 m, and its centre is at 0.1 m.
    [Theory]
    [InlineData("in plain view", 0, 10, 0.9f, -1, false, true)]
    [InlineData("facing away", 0, 10, 0.9f, 1, false, false)]
    [InlineData("off the screen", 12, 10, 0.9f, -1, false, false)]
    [InlineData("behind the eye", 0, -10, 0.9f, 1, false, false)]
    [InlineData("tiny, on a pixel", 0.1f, 10, 0.05f, -1, false, true)]
    [InlineData("tiny, between pixels", 0.2f, 10, 0.05f, -1, false, false)]
    [InlineData("tiny, between pixels but among their samples", 0.2f, 10, 0.05f, -1, true, true)]
    public void Only_what_can_colour_a_pixel_is_kept(
        string what, float x, float z, float size, int facing, bool samples, bool kept)
    {
        // A panel is two triangles, so the count is 2 or 0. Pixel centres lie at 0.1 and 0.3, so a
        // panel of 0.05 at x = 0.2 touches neither, and only the extra samples can catch it.
        var count = Sift(mesh => mesh.Panel(new Paint(0), new(x, 0.1f, z), new(size), Vector3.UnitZ * facing), samples);

        Assert.True(count == (kept ? 2 : 0), what);
    }

    // The renderer clips what reaches behind the eye, unless it lies wholly beyond an edge of the screen.
    [Theory]
    [InlineData("a floor under the eye", 0, -0.2f, 0, 1, true)]
    [InlineData("a wall beside the eye, off the screen", 5, 0, -1, 0, false)]
    public void What_passes_by_the_eye_is_kept_if_it_may_show(string what, float x, float y, float normalX, float normalY, bool kept)
    {
        // The panel lies at the depth of the eye itself. The view is as wide to each side as it is
        // deep, so a wall at x = 5 that reaches at most 1 ahead stays outside.
        var count = Sift(mesh => mesh.Panel(new Paint(0), new(x, y, 0), Vector2.One, new Vector3(normalX, normalY, 0)));

        Assert.True(count == (kept ? 2 : 0), what);
    }

    [Fact]
    public void A_shape_is_judged_where_its_bone_has_put_it() => Assert.Equal(2, Sift(
        mesh =>
        {
            // At rest the panel is at x = 20, outside the 10 that the screen shows at that depth;
            // the bone moves it to the middle.
            using var onBone = mesh.OnBone(1);
            mesh.Panel(new Paint(0), new(20, 0, 10), Vector2.One, -Vector3.UnitZ);
        },
        bones: [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-20, 0, 0)]));

    private static int Sift(Action<MeshBuilder> recipe, bool isMultisampled = false, Matrix4x4[]? bones = null)
    {
        var data = new Mesh(recipe).Build();
        // Single demands that the recipe makes exactly one part.
        var part = new PartGeometry(data, data.Parts.Single());
        var view = View.From(Pose.Identity, Vector2.One, Vector2.Zero, farClip: 100);
        var sieve = new TriangleSieve(view.Projection, new TargetSize(100, 100, isMultisampled ? 4 : 0));
        var item = new DrawItem(part, Matrix4x4.Identity, IsReversed: false, [], bones);
        // The array has room for the case where no triangle is dropped.
        return sieve.Sift(item, new ScreenTriangle[part.TriangleCount]);
    }
}
