/*
 * Checks each station model for two things: obstacles keep clear of the platform edges and the
 * exits, and the hall is closed all round. For the second, rays go out from two eyes at three
 * places along the line, and MeetsFront tells whether a triangle of the hall stops them.
 */
using BlueLine.Content.World.Stations;
using static BlueLine.Content.World.StationPlan;

namespace BlueLine.Tests.Content;

public sealed class StationModelTests
{
    public static TheoryData<int> Numbers { get; } = [.. Enumerable.Range(1, StationModel.Count)];

    [Theory, MemberData(nameof(Numbers))]
    public void NothingStandsAlongTheEdgesOrOnAnExit(int number)
    {
        var obstacles = StationModel.Create(number).Obstacles;

        Assert.NotEmpty(obstacles);
        Assert.All(obstacles, box =>
        {
            // Together the two ranges keep a box between the edges, with ClearStrip left free on
            // both sides.
            Assert.InRange(box.Max.X, FarEdgeX, NearEdgeX - ClearStrip);
            Assert.InRange(box.Min.X, FarEdgeX + ClearStrip, NearEdgeX);
            Assert.All(StationModel.Exits, exit => Assert.True(box.DistanceTo(exit) > 0.5f));
        });
    }

    [Theory, MemberData(nameof(Numbers))]
    public void TheHallHasNoGapIntoTheVoid(int number)
    {
        var hall = StationModel.Create(number).Root.Children.Single(child => child.Name == "Hall");
        var bay = hall.Get<MeshRenderer>().Mesh!.Build();
        var triangles = (
            from part in bay.Chunks.SelectMany(chunk => chunk.Parts)
            where part.Style is { Pass: DrawPass.Solid, Nearest: 0 }
            from corners in bay.Indices.Skip(part.FirstIndex).Take(part.IndexCount).Chunk(3)
            select corners.Select(index => bay.Vertices[index].Position).ToArray()).ToArray();

        // Looking all round, square to the line, from the cab and from the middle of the platform.
        foreach (var z in (float[])[1.43f, 4.61f, 8.27f])
        {
            // The rays stay in the plane of this z, so only triangles with corners on both sides
            // of it can stop one.
            var slice = Array.FindAll(triangles, corners => corners.Any(at => at.Z < z) && corners.Any(at => at.Z > z));
            var gaps =
                from eye in (Vector3[])[new(-MiddleX, 1.45f, z), new(0.9f, 1.7f, z)]
                from step in Enumerable.Range(0, 720)
                let way = new Vector3(float.CosPi((step + 0.3f) / 360), float.SinPi((step + 0.3f) / 360), 0)
                where !slice.Any(corners => MeetsFront(corners, eye, way))
                select (eye, way);
            // The 720 rays stand half a degree apart, and start 0.3 of a step off zero so that
            // none runs exactly level or upright.
            Assert.Empty(gaps);
        }
    }

    /// <summary>
    /// The ray must lie on the inner side of the three planes through the eye and an edge, and the
    /// triangle must face the eye. One seen from behind does not close a gap.
    /// </summary>
    private static bool MeetsFront(Vector3[] corners, Vector3 eye, Vector3 way)
    {
        var (a, b, c) = (corners[0] - eye, corners[1] - eye, corners[2] - eye);
        return Passes(a, b) && Passes(b, c) && Passes(c, a) && Vector3.Dot(Vector3.Cross(b - a, c - a), a) < 0;

        // Zero counts as passing, so a ray along an edge shared by two triangles does not slip
        // between them.
        bool Passes(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(from, to), way) <= 0;
    }
}
