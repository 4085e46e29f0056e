/*
 * Models a free-standing mast and a wall torch, each with its own lamps and halo. Mast is of a
 * fixed height, its top ball reaching 5.26, so the vault must be higher. Its footprint is the
 * width of the stone base, since the arms spread far overhead; Sconce has none.
 */
namespace BlueLine.Content.World.Stations;

/// <summary>Lamps that stand on the floor or are fixed to a wall.</summary>
internal static class Standards
{
    /// <summary>A tall mast whose arms hold dishes up to the vault.</summary>
    public static Piece Mast(Paint metal) => new((mesh, light) =>
    {
        var sides = mesh.Facets(10);
        using var whole = mesh.Tessellated(4);
        mesh.Lathe(Finishes.DarkStone, [new(0.36f, 0), new(0.3f, 0.45f), new(0, 0.5f)], sides);
        mesh.Lathe(metal, [new(0.16f, 0.45f), new(0.09f, 3), new(0.03f, 5)], sides);
        mesh.Ball(light.Glass, new(0, 5, 0), 0.26f, sides);
        // Starts at x = 0.05, inside the mast, and ends near x = 1.19 and y = 4.19 however many
        // segments it has. The ball, set 0.15 further out with a radius of 0.21, swallows the
        // arm's end.
        var arm = Outlines.Arc(new(1.3f, 2.5f), new(1.25f, 1.7f), 180, 95, mesh.IsNear ? 5 : 2);
        for (var heading = 0; heading < 360; heading += 60)
        {
            using var turned = mesh.At(0, 0, 0, heading);
            mesh.Tube(metal, [.. arm.Select(point => new Vector3(point, 0))], 0.035f, 3);
            mesh.Ball(light.Glass, new(arm[^1] + new Vector2(0.15f, 0), 0), 0.21f, sides);
        }
        light.Shine(mesh, new(0, 4.6f, 0), 1.1f, reach: 6.5f);
        light.Shine(mesh, new(0, 3.4f, 0), 1.1f, reach: 12);
        light.Halo(mesh, new(0, 4.4f, 0), 2.4f, 0.3f);
    }, new(0.72f));

    /// <summary>A torch on a wall that faces +x.</summary>
    public static Piece Sconce(Paint metal) => new((mesh, light) =>
    {
        var sides = mesh.Facets(8);
        // Everything below is measured from 0.18 off the wall, so the lamp at 0.35 is really 0.53
        // away from it.
        using var offWall = mesh.At(0.18f, 0, 0);
        mesh.Lathe(light.Glass, [new(0.07f, 0), new(0.14f, 0.36f), new(0, 0.4f)], sides);
        light.Shine(mesh, new(0.35f, 0.3f, 0), 0.7f, reach: 2.6f);
        light.Halo(mesh, new(0, 0.2f, 0), 0.7f);
        using var near = mesh.SeenWithin(Detail.Far);
        mesh.Lathe(metal, [new(0, -0.35f), new(0.04f, -0.1f), new(0.1f, 0.02f)], sides);
        // Reaches from the torch's axis back to -0.2, which is 0.02 inside the wall, so no gap
        // shows.
        mesh.BoxAt(metal, new(-0.1f, -0.12f, 0), new(0.2f, 0.06f, 0.05f));
    });
}
