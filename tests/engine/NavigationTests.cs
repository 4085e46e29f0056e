/*
 * Tests path finding on a rectangular floor with boxes in the way, then agents that walk such
 * paths in a running scene. The path tests build a NavFloor directly and ask FindPath, which
 * returns the points after the start, or null when the goal cannot be reached. Only the agents
 * need a rig, since they move as frames run. Floor points are Vector2, with the scene's Z as their
 * Y.
 */
using BlueLine.Engine.Navigation;
using CsCheck;

namespace BlueLine.Tests.Engine;

public sealed class NavigationTests
{
    private static readonly Footprint s_room = new(new(-10, -20), new(10, 20));

    [Fact]
    public void APathAcrossAnyClutterKeepsClearOfAllOfIt()
    {
        // Halving puts centres within 7 and 15 of the middle and sides between 0.5 and 3. Boxes
        // thus reach x 8.5 and z 16.5 at most, which leaves a strip 1.5 wide along each side wall
        // and both ends free, so a path is expected however they fall.
        var box = Gen.Select(Gen.Int[-14, 14], Gen.Int[-30, 30], Gen.Int[1, 6], Gen.Int[1, 6],
            (x, z, width, depth) => Footprint.Around(new Vector2(x, z) / 2, new Vector2(width, depth) / 2));

        Gen.Select(box.Array[0, 60], Gen.Int[-9, 9], Gen.Int[-9, 9]).Sample(iter: 300, assert: (boxes, fromX, toX) =>
        {
            var (from, to) = (new Vector2(fromX, -19), new Vector2(toX, 19));
            var path = new NavFloor(s_room, boxes).FindPath(from, to)!.Prepend(from).ToArray();

            Assert.Equal(to, path[^1]);
            // Samples run from the start of a leg to just short of its end, which the next leg
            // begins with.
            var footsteps = path.Zip(path[1..])
                .SelectMany(_ => Enumerable.Range(0, 200), (leg, i) => Vector2.Lerp(leg.First, leg.Second, i / 200f));
            // A path may run right along the edge of the clearance; the 0.001 keeps touching it
            // from counting as a hit.
            Assert.DoesNotContain(footsteps, step => boxes.Any(one => one.Inflate(NavFloor.Clearance - 0.001f).Contains(step)));
        });
    }

    // Heading for the goal and rounding only what is in the way finds no way through this, though there is one.
    [Fact]
    public void AWayThatWindsThroughClutterIsFound()
    {
        Footprint[] clutter =
        [
            new(new(4.75f, -7.5f), new(7.25f, -5.5f)),
            new(new(-6f, -4f), new(-5f, -1f)),
            new(new(-4.25f, -4f), new(-1.75f, -2f)),
            new(new(-2f, -4.25f), new(1f, -3.75f)),
            new(new(-5.5f, -0.5f), new(-2.5f, 1.5f)),
            new(new(2.75f, -9.25f), new(3.25f, -8.75f)),
            new(new(4f, -9.75f), new(6f, -8.25f)),
            new(new(-3.25f, -4f), new(-0.75f, -1f)),
            new(new(1f, -5.25f), new(4f, -2.75f)),
            new(new(6f, -9.5f), new(8f, -6.5f)),
            new(new(2.75f, -7f), new(4.25f, -4f)),
        ];

        Assert.NotNull(new NavFloor(s_room, clutter).FindPath(new(0, -19), new(1, 19)));
    }

    [Fact]
    public void APathLeavesADeadEndBackwardsButNeverLeavesTheFloor()
    {
        // Closed at the top and sides, the pocket opens only at y -4, so the way from the origin
        // to (0, 10) first leads away from the goal.
        Footprint[] pocket = [new(new(-3, 2), new(3, 3)), new(new(-3, -4), new(-2, 3)), new(new(2, -4), new(3, 3))];
        // It spans the full width of the room, so the only way past would lie outside the floor.
        Footprint[] wall = [new(new(-10, 2), new(10, 3))];

        Assert.Contains(new NavFloor(s_room, pocket).FindPath(Vector2.Zero, new(0, 10))!, point => point.Y < -4);
        Assert.Null(new NavFloor(s_room, wall).FindPath(Vector2.Zero, new(0, 10)));
    }

    [Fact]
    public void AgentsWalkRoundAColumnAndThroughEachOtherAtTheirOwnSpeed()
    {
        using var rig = new EngineRig();
        var column = Footprint.Around(Vector2.Zero, new Vector2(2));
        // At 13,000 neighbouring floats are about 0.001 apart, so rounding in world coordinates
        // could show in the local position checked below.
        var hall = Director.Spawn(new SceneObject().At(0, 0, 13_000).With(new NavFloor(s_room, [column])));
        NavAgent[] agents = [Walker(fromZ: -5), Walker(fromZ: 5)];
        // The straight way is 10; the other 0.43 is the detour round the column.
        Assert.All(agents, agent => Assert.Equal(10.43, agent.RemainingDistance, tolerance: 0.05));

        // Five seconds at speed 2 cover 10 of the 10.43, and 0.4 s more allows another 0.8, enough
        // to arrive. Time lost where the two meet would show here.
        rig.Advance(5);
        Assert.All(agents, agent => Assert.Equal(0.43, agent.RemainingDistance, tolerance: 0.1));

        rig.Advance(0.4);
        Assert.Equal(5, agents[0].Owner.LocalPosition.Z, tolerance: 0.001);
        Assert.All(agents, agent => Assert.Equal(0, agent.RemainingDistance));

        NavAgent Walker(float fromZ)
        {
            var agent = hall.AddChild(new SceneObject().At(0, 0, fromZ)).Add(new NavAgent { Speed = 2 });
            // The destination is in world coordinates, hence the hall's position; the changed sign
            // sends each agent to where the other began.
            agent.SetDestination(hall.Position + -fromZ * Vector3.UnitZ);
            return agent;
        }
    }
}
