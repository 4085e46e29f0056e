/*
 * Checks that a renderer given a new mesh goes on being drawn with the old one while the new one
 * is built. The builder is held back by an event, and the fingerprints of the draw list are
 * compared before and after it is let go.
 */
using BlueLine.Desktop.Rendering;
using BlueLine.Tests.Engine;

namespace BlueLine.Tests.Desktop;

public sealed class DrawListTests
{
    [Fact]
    public void A_changed_mesh_shows_as_it_was_until_the_new_one_is_built()
    {
        using var rig = new EngineRig();
        using var mayFinish = new ManualResetEventSlim();
        var (before, after) = (new Mesh(_ => { }) { Reach = 2 }, new Mesh(_ => { }) { Reach = 2 });
        using var streamer = new MeshStreamer<LoadedMesh>(mesh =>
        {
            // The limit of ten seconds keeps a failing test from hanging.
            if (mesh == after)
                mayFinish.Wait(TimeSpan.FromSeconds(10));
            return () => null!;
        });
        var list = new DrawList(streamer);
        var label = Director.Spawn(new SceneObject()).Add(new MeshRenderer(before));
        rig.Frames(1);
        streamer.Require(before);

        var looks = new List<int?>();
        // The first round gives the look of the old mesh, and the other two must repeat it.
        foreach (var mesh in (Mesh[])[before, after, after])
        {
            label.Mesh = mesh;
            list.Survey(Vector3.Zero);
            looks.Add(list.Fingerprint());
            Assert.False(streamer.IsReady(after));
        }
        mayFinish.Set();
        streamer.Require(after);
        list.Survey(Vector3.Zero);

        Assert.Equal([looks[0], looks[0]], looks[1..]);
        Assert.NotEqual(looks[0], list.Fingerprint());
    }
}
