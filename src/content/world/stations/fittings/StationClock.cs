/*
 * Assembles the clock from a shared case mesh and two glowing labels. Create makes new labels on
 * each call and hands them out, since the caller has to set their text.
 */
using static BlueLine.Content.World.StationPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>The clock above the tunnel mouth: the time of day, and beside it the time since the last train.</summary>
internal static class StationClock
{
    private static readonly Paint s_digits = new(0xFF7A1E) { Emission = 1.6f };
    private static readonly Mesh s_case = new(BuildCase) { Reach = 2 };

    public static SceneObject Create(out WorldLabel timeOfDay, out WorldLabel interval) =>
        new SceneObject("Clock").At(0, 4.95, EndZ - 0.4).With(new MeshRenderer(s_case)).Containing(
            new SceneObject("Time of day").At(-0.55, 0, -0.02).With(timeOfDay = new WorldLabel(s_digits, new(1.7f, 0.52f))),
            new SceneObject("Interval").At(0.95, 0, -0.02).With(interval = new WorldLabel(s_digits, new(0.9f, 0.52f))));

    /// <summary>
    /// The case reaches back to 0.4, which meets EndZ because the clock stands 0.4 before it. Going
    /// forward, the panels lie at 0 and the labels at -0.02, so the digits are not buried in their
    /// faces.
    /// </summary>
    private static void BuildCase(MeshBuilder mesh)
    {
        var face = new Paint(0x0A0A0C);
        mesh.Box(new Paint(0x6C7076) { Gloss = 0.6f }, new(-1.56f, -0.33f, 0.02f), new(1.56f, 0.33f, 0.4f), bevel: 0.03f);
        mesh.Panel(face, new(-0.55f, 0, 0), new(1.88f, 0.52f), -Vector3.UnitZ);
        mesh.Panel(face, new(0.96f, 0, 0), new(1.04f, 0.52f), -Vector3.UnitZ);
    }
}
