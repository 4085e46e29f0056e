using BlueLine.Content;
using static BlueLine.Tests.Game.Ride.InCab;

namespace BlueLine.Tests.Game.Ride;

public sealed class CabTests
{
    public static TheoryData<string> Trains => [.. TrainIds.All];

    // From 4:3 to 21:9, with 16:10, 16:9 and the 2560x1080 of the widest screens between.
    private static readonly float[] s_aspects = [4 / 3f, 16 / 10f, 16 / 9f, 64 / 27f, 21 / 9f];

    [Theory, MemberData(nameof(Trains))]
    public void EverythingOnTheFasciaIsInViewOnAnyScreenStandingAndUnderWay(string id)
    {
        using var game = TestGame.StartRide(prepare: () => Saves.Drive(id));
        var camera = Train.m_defaultCamera.Get<Camera>();
        var cab = camera.Owner.Children.Single(child => child.Name == $"Cab {id}");
        var fascia = cab.Tree().Single(child => child.Name == "Fascia");
        Vector3[] instruments = [.. cab.Get<MeshRenderer>().Mesh!.Build().Vertices.Select(vertex => vertex.Position)
            .Where(at => IsOnFasciaFace(fascia.Pose.Invert(cab.Pose.Apply(at))))];
        Assert.NotEmpty(instruments);

        var outOfView = new List<string>();
        foreach (var moment in (string[])["standing", "under way"])
        {
            if (moment == "under way")
                game.Hold(Key.W, seconds: 4);
            foreach (var aspect in s_aspects)
            {
                var view = camera.ViewFor(aspect);
                var count = instruments.Count(at => !IsInView(view, cab.DrawnPose.Apply(at)));
                if (count > 0)
                    outOfView.Add($"{count} corners {moment} at {aspect:0.00}");
            }
        }
        Assert.Empty(outOfView);
    }

    /// <summary>
    /// Whether a point stands out of the face of the desk that the instruments are set in: between the lip of the hood over
    /// it and the table under it, and short of the walls that meet it at either end.
    /// </summary>
    private static bool IsOnFasciaFace(Point3 onFascia) =>
        onFascia is { Z: < -0.0005, Y: < -0.005 and > -0.15, X: > -1 and < 1 };

    private static bool IsInView(View view, Point3 at)
    {
        var clip = Vector4.Transform(new Vector4(at - view.Eye, 1), view.Projection);
        return MathF.Abs(clip.X) <= clip.W && MathF.Abs(clip.Y) <= clip.W;
    }
}
