/*
 * Checks when a moving body and trigger volumes report contact. Volumes carry a probe that writes
 * to a shared story; a test places the body, runs frames and compares the "touched" lines. The
 * mover starts at the origin, where its first way begins.
 */
namespace BlueLine.Tests.Engine;

public sealed class TriggerTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly List<string> _story = [];
    private readonly SceneObject _mover;

    public TriggerTests() => _mover = Director.Spawn(new SceneObject("mover").With(new Body(Vector3.One)));

    /// <summary>
    /// A line such as "gate touched by mover" gives "gate", so a volume's name must be a single
    /// word.
    /// </summary>
    private IEnumerable<string> Touched => _story.Where(line => line.Contains("touched")).Select(line => line.Split(' ')[0]);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void EachOverlapGivesOneContact()
    {
        Volume("gate", z: 10);
        // Entering, resting and shifting inside make one contact; leaving for 20 and coming back
        // makes the second.
        MoveThrough(9.5, 10, 10, 10.5, 20, 20, 10);
        Assert.Equal(["gate", "gate"], Touched);
    }

    [Fact]
    public void NoSpeedJumpsAVolumeAndTheyAreMetInTheOrderOfTheWay()
    {
        Volume("far", z: 200);
        Volume("near", z: 100);
        Volume("aside", z: 150).At(5, 0, 150);
        // One frame takes the body from 0 to 300. "far" was spawned first, so the expected order
        // comes from the way and not from spawning.
        MoveThrough(300);
        Assert.Equal(["near", "far"], Touched);
    }

    [Fact]
    public void ATeleportTouchesOnlyWhereItLands()
    {
        Volume("between", z: 100);
        Volume("goal", z: 200);
        _mover.Teleport(new Point3(0, 0, 200));
        _rig.Frames(2);
        Assert.Equal(["goal"], Touched);
    }

    [Fact]
    public void AVolumeShownAroundAStandingBodyTouchesItEachTimeAfterStarting()
    {
        var door = Volume("door", z: 0);
        _rig.Frames(3);
        Assert.Equal(["door wake", "door enable", "door start", "door touched by mover"], _story);

        // The body never moves: showing the volume again is enough for a new contact.
        door.SetActive(false);
        door.SetActive(true);
        _rig.Frames(3);
        Assert.Equal(["door", "door"], Touched);
    }

    [Fact]
    public void InACrowdEachBodyTouchesOnlyTheVolumesOnItsWay()
    {
        Volume("back", z: -40);
        Volume("gate", z: 10);
        Volume("far", z: 60);
        var walkers = new[] { -40.0, 9.2, 10.8, 30 }.Select(z =>
            Director.Spawn(new SceneObject($"walker{z}").With(new Body(new Vector3(0.2f))).At(0, 0, z))).ToList();
        _rig.Frames(1);
        // Drops the spawning hooks and any contact made on the spot, such as that of the walker
        // standing in "back".
        _story.Clear();

        // Two come towards the gate from either side, one walks the whole way to the far volume, and one stays put.
        foreach (var step in Enumerable.Range(1, 8))
        {
            walkers[1].At(0, 0, 9.2 + 0.1 * step);
            walkers[2].At(0, 0, 10.8 - 0.1 * step);
            // It reaches the far volume's middle at 60 in the sixth step, starting beyond the gate
            // and so never crossing it.
            walkers[3].At(0, 0, 30 + 5 * step);
            _rig.Frames(1);
        }
        Assert.Equal(["gate touched by walker9.2", "gate touched by walker10.8", "far touched by walker30"], _story);
    }

    private SceneObject Volume(string name, double z) =>
        Director.Spawn(new Probe(name, _story).OnObject().With(new TriggerVolume(Vector3.One)).At(0, 0, z));

    private void MoveThrough(params double[] places)
    {
        foreach (var z in places)
        {
            _mover.At(0, 0, z);
            _rig.Frames(1);
        }
    }
}
