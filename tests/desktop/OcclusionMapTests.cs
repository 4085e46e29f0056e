/*
 * Checks that the occlusion map hides a triangle only when something nearer covers it wholly. One
 * test uses a wall with known edges; the other compares the map with the plain answer of Covers at
 * each pixel, over many random triangles. Both fill the map through MapOf, band by band, as
 * several threads may.
 */
using BlueLine.Desktop.Rendering;

namespace BlueLine.Tests.Desktop;

public class OcclusionMapTests
{
    private const int Width = 90;
    private const int Height = 50;

    [Theory]
    [InlineData("behind the wall", 20, 20, false)]
    [InlineData("in front of it", 20, 5, true)]
    [InlineData("flat on it", 20, 10, true)]
    [InlineData("peeping past its edge", 58, 20, true)]
    [InlineData("reaching behind the eye", 20, -1, true)]
    public void A_wall_hides_only_what_is_wholly_behind_it(string what, float x, float depth, bool shows)
    {
        // Two triangles make a wall at depth 10 that reaches past the screen on three sides and
        // ends at x = 60.5.
        var map = MapOf(
            ScreenTriangle.Between(0, new(-5, -5, 10), new(60.5f, -5, 10), new(60.5f, 70, 10)),
            ScreenTriangle.Between(0, new(-5, -5, 10), new(-5, 70, 10), new(60.5f, 70, 10)));

        // The triangle is 4 wide, so from x = 58 it runs to 62 and passes the edge of the wall.
        var triangle = ScreenTriangle.Between(0, new(x, 10, depth), new(x + 4, 30, depth), new(x, 40, depth));

        Assert.True(map.Shows(triangle) == shows, what);
    }

    [Fact]
    public void No_triangle_that_is_the_nearest_at_some_pixel_is_ever_hidden()
    {
        var random = new Random(1);
        // The depth grows with the index, so the first triangle in the array that covers a pixel
        // is also the nearest there.
        ScreenTriangle[] triangles = [.. Enumerable.Range(0, 400).Select(index => Any(depth: 1 + index))];
        var map = MapOf(triangles);

        var nearest =
            from x in Enumerable.Range(0, Width)
            from y in Enumerable.Range(0, Height)
            select triangles.FirstOrDefault(triangle => Covers(triangle, new Vector2(x, y)));

        Assert.All(nearest.Distinct(), triangle => Assert.True(map.Shows(triangle)));
        // A map that hid nothing would pass the check above with all 400 shown; the upper bound
        // proves that it does hide.
        Assert.InRange(triangles.Count(triangle => map.Shows(triangle)), 20, 200);

        // On half pixels, so that level edges and edges through the centres of pixels are common.
        ScreenTriangle Any(float depth)
        {
            var corner = new Vector3(random.Next(Width), random.Next(Height), depth);
            return ScreenTriangle.Between(0, corner, corner + Offset(), corner + Offset());
        }

        Vector3 Offset() => new Vector3(random.Next(-80, 80), random.Next(-40, 40), 0) / 2;
    }

    /// <summary>
    /// The pixel is inside if it lies on the same side of all three edges, whichever way round the
    /// corners go. A point on an edge counts as covered.
    /// </summary>
    private static bool Covers(ScreenTriangle triangle, Vector2 pixel)
    {
        var (a, b, c) =
            (triangle.Top.AsVector2() - pixel, triangle.Middle.AsVector2() - pixel, triangle.Bottom.AsVector2() - pixel);
        float[] sides = [Vector2.Cross(a, b), Vector2.Cross(b, c), Vector2.Cross(c, a)];
        return triangle.Area > 0 && (sides.All(side => side >= 0) || sides.All(side => side <= 0));
    }

    private static OcclusionMap MapOf(params ScreenTriangle[] occluders)
    {
        var map = new OcclusionMap();
        map.Resize(Width, Height);
        // Each job touches only the rows of its own band, so the bands need no lock. A band is
        // cleared before the occluders go in, or they would be wiped out.
        new Crew().Run(map.Bands, band =>
        {
            map.Clear(map.RowsOf(band));
            Array.ForEach(occluders, occluder => map.Enter(occluder, map.RowsOf(band)));
        });
        return map;
    }
}
