/*
 * Builds what is seen inside a car: lining, floor, benches, poles, posters and lamps. Furnish does
 * a whole saloon and calls FurnishBay for each stretch between doorways, while a gangway calls
 * Lit, LayFloor and Line by itself. Lit has to come first, because its light applies only to
 * shapes added while its scope is open. Callers give distances behind the car's front, which are
 * negated to get z.
 */
namespace BlueLine.Content.World.Trains;

/// <summary>The lit inside of a car.</summary>
internal static class Interior
{
    private const float Wall = CarPlan.HalfWidth - Hull.WallThickness;
    private const float RailHeight = 3.02f;
    private const float RailX = 0.68f;

    private static readonly Paint s_pole = new(0xB9BEC4) { Gloss = 1 };
    private static readonly int[] s_posters = [0x2A7DE1, 0xF3B63C, 0xE9EEF2, 0xD8553F, 0x4FA37A];

    /// <summary>Puts shapes in the light of the ceiling, whatever the light outside.</summary>
    public static PenScope Lit(MeshBuilder mesh, TrainDesign design)
    {
        // The caller owns this scope and must dispose of it, or the ceiling's light would go on to
        // shapes outside the car.
        var scope =
            mesh.LitBy(new LightBaker { Ambient = Rgba.Lerp(Rgba.Black, design.Decor.Light, 0.68f), ContactDarkness = 0 });
        mesh.LineLamp(design.Decor.Light, new(0, 3.1f, CarPlan.Length), new(0, 3.1f, -CarPlan.Length), strength: 0.75f, reach: 4);
        return scope;
    }

    /// <summary>The inner face of a patch of the hull.</summary>
    public static void Line(MeshBuilder mesh, Paint paint, SheetGrid wall, Patch patch)
    {
        // The sheet faces outwards, so it is moved in by the wall's thickness and turned inside
        // out. The grid keeps its holes, which leaves windows and doorways open in the lining too.
        using (mesh.InsideOut())
            mesh.Cover(paint, wall with { Lift = -Hull.WallThickness, Rows = [Hull.Eaves, 3.5f, 3.85f] }, patch);
    }

    public static void LayFloor(MeshBuilder mesh, TrainDesign design, float from, float to) =>
        mesh.Extrude(design.Decor.Floor, [new(-Wall, Hull.Floor), new(0, Hull.Floor), new(Wall, Hull.Floor)], -from, -to);

    public static void Furnish(MeshBuilder mesh, TrainDesign design, SheetGrid wall)
    {
        using var lit = Lit(mesh, design);
        LayFloor(mesh, design, Saloon.Front, Saloon.Back);
        mesh.BothSides(() =>
        {
            Line(mesh, design.Decor.Walls, wall, new Patch(Saloon.Front, Hull.Floor, Saloon.Back, Hull.Eaves));
            // The ceiling starts 0.01 below the eaves to overlap the wall lining. That is 3.14,
            // still above the door tops at 3.08, so it can use the sheet without holes.
            Line(mesh, design.Decor.Walls, Hull.Side, new Patch(Saloon.Front, Hull.Eaves - 0.01f, Saloon.Back, Hull.Crown));
            Array.ForEach(wall.Holes, hole => mesh.Reveal(design.Decor.Doors, wall, hole));
            foreach (var (from, to) in Saloon.Bays)
                FurnishBay(mesh, design.Decor, -from, -to);
        });
    }

    private static void FurnishBay(MeshBuilder mesh, Decor decor, float front, float back)
    {
        var lamp = new Paint(decor.Light) { Emission = 4 };
        mesh.Box(lamp, new(0.36f, 3.52f, front), new(0.54f, 3.6f, back), Sides.Bottom | Sides.Left | Sides.Right);

        // The lamp above is left out of this limit, so it still glows from farther off.
        using var near = mesh.SeenWithin(14);
        Vector2[] bench =
        [
            new(0.8f, 1.52f), new(0.76f, 1.6f), new(0.8f, 1.68f), new(1.1f, 1.65f),
            new(1.17f, 2.08f), new(Wall, 2.1f), new(Wall, 1.52f),
        ];
        mesh.Prism(decor.Seats, bench, front - 0.12f, back + 0.12f);
        mesh.Box(Finishes.Iron, new(0.88f, Hull.Floor, front - 0.15f),
            new(Wall, 1.52f, back + 0.15f), Sides.Left | Sides.Near | Sides.Far);
        var pole = decor.Poles ?? s_pole;
        foreach (var z in new[] { front - 0.08f, back + 0.08f })
        {
            mesh.Tube(pole,
                [new(0.76f, Hull.Floor, z), new(0.76f, 2.6f, z), new(RailX, RailHeight, z), new(RailX, 3.55f, z)], 0.02f, 4);
            mesh.Tube(pole, [new(0.76f, 2, z), new(Wall, 2.08f, z)], 0.018f, sides: 4);
        }
        mesh.Tube(pole, [new(RailX, RailHeight, front), new(RailX, RailHeight, back)], 0.018f, sides: 4);
        for (var poster = 0; poster < 4; poster++)
        {
            // The bay's distance from the front picks the first poster: at 4.3 the cast gives 4,
            // so the colours are 4, 0, 1 and 2. A front above zero could make the index negative.
            var paint = new Paint(s_posters[(poster + (int)-front) % s_posters.Length]);
            mesh.Panel(paint, new(1.13f, 3.14f, front - 0.55f - poster * 0.7f), new(0.56f, 0.24f), new(-1, -0.3f, 0));
        }
    }
}
