/*
 * Checks the life of a mesh in the streamer, from being expected through being built to being
 * dropped. The streamer takes a function that builds a mesh and returns a second one that makes
 * the loaded object, here a MemoryStream, which shows by CanRead whether it has been disposed.
 * Where a test has to catch a build halfway, the first function waits for an event that the test
 * sets.
 */
using BlueLine.Desktop.Rendering;
using BlueLine.Tests.Engine;

namespace BlueLine.Tests.Desktop;

public sealed class MeshStreamerTests
{
    private readonly Mesh _station = new(_ => { }) { Reach = 120 };
    private readonly Mesh _person = new(_ => { }) { Reach = 2 };

    [Fact]
    public void A_mesh_is_built_once_and_only_waited_for_when_required()
    {
        using var mayFinish = new ManualResetEventSlim();
        var finishedInTime = new List<bool>();
        using var streamer = new MeshStreamer<MemoryStream>(_ =>
        {
            // False here would mean that a call before Set had waited for the build, and so held
            // up the test until the ten seconds ran out.
            finishedInTime.Add(mayFinish.Wait(TimeSpan.FromSeconds(10)));
            return () => new MemoryStream();
        });

        streamer.Expect(_station);
        streamer.BeginFrame(now: 0.1);
        // Expected again while it is still being built, which must not start a second build:
        // finishedInTime ends with one entry.
        streamer.Expect(_station);
        mayFinish.Set();

        Assert.Same(streamer.Require(_station), Assert.IsType<MemoryStream>(streamer.Require(_station)));
        Assert.Equal([true], finishedInTime);
    }

    [Fact]
    public void Loading_all_waits_for_every_mesh_expected()
    {
        using var mayFinish = new ManualResetEventSlim();
        var loaded = new List<Mesh>();
        using var streamer = new MeshStreamer<MemoryStream>(mesh =>
        {
            mayFinish.Wait(TimeSpan.FromSeconds(10));
            return () =>
            {
                loaded.Add(mesh);
                return new MemoryStream();
            };
        });
        streamer.Expect(_station);
        streamer.Expect(_person);
        Assert.False(streamer.IsReady(_station));

        mayFinish.Set();
        streamer.LoadAll();

        // Counted before the sets are compared, since a set would hide a mesh loaded twice.
        Assert.Equal(2, loaded.Count);
        Assert.True(loaded.ToHashSet().SetEquals([_station, _person]));
        Assert.True(streamer.IsReady(_station));
    }

    [Fact]
    public void A_station_is_dropped_once_it_is_left_behind_but_people_are_kept_for_the_next()
    {
        using var streamer = new MeshStreamer<MemoryStream>(_ => () => new MemoryStream());
        // Both are loaded at the start. The meshes differ only in Reach, 120 against 2, which is
        // what lets the streamer keep one longer.
        var (station, person) = (streamer.Require(_station)!, streamer.Require(_person)!);

        Run(from: 0, to: 60, expected: _station);
        Assert.True(station.CanRead);
        // Five seconds without being expected are enough for the station to go.
        Run(from: 60, to: 65, expected: null);
        Assert.False(station.CanRead);
        Assert.True(person.CanRead);
        Run(from: 65, to: 300, expected: null);
        Assert.False(person.CanRead);

        void Run(int from, int to, Mesh? expected)
        {
            for (var second = from; second < to; second++)
            {
                // Seconds serve as frames, and a mesh is expected after the frame has begun.
                streamer.BeginFrame(second);
                if (expected is not null)
                    streamer.Expect(expected);
            }
        }
    }

    [Fact]
    public void A_failing_recipe_is_logged_once_and_left_out()
    {
        using var rig = new EngineRig();
        using var streamer = new MeshStreamer<MemoryStream>(_ => throw new InvalidOperationException("Bad recipe"));

        Assert.Null(streamer.Require(_station));
        // Asked for a second time to show that the failure is remembered and not logged again.
        Assert.Null(streamer.Require(_station));
        Assert.Contains("Bad recipe", Assert.Single(rig.Log, entry => entry.Level == LogLevel.Error).Message);
    }
}
