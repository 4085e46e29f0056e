/*
 * Builds the wall in front of the driver, with a windscreen and two side windows, and then the
 * dashboard. Build bends one sheet into the wall, cuts the windows, frames them, and lets the
 * design add its own fittings through Furnish. Frames and fittings get the grid without holes, so
 * they can be placed anywhere on the curve, even across a window.
 */
namespace BlueLine.Content.World.Trains;

/// <summary>The front of a cab from inside. It reaches past the edges of the widest and of the tallest screen.</summary>
internal static class CabShell
{
    public const float WindowTop = 0.405f;
    public const float WindowBottom = -0.335f;

    private const float Pillar = 0.1f;

    private static readonly Patch s_whole = new(-1.45f, -0.5f, 1.45f, 0.9f);

    public static void Build(MeshBuilder mesh, CabDesign design)
    {
        // Only the driver sees it: from a mirror it would stick out of the train.
        using var fromInside = mesh.SeenWithin(1.5f);
        using var lit = mesh.LitBy(new LightBaker { Ambient = Rgba.Hex(0x50525A), Openness = 0.4f, ContactRadius = 0.05f });
        mesh.Lamp(design.Light, new(0, 0.1f, 0.3f), strength: 0.5f, reach: 1.7f);

        // The side window starts a pillar's width beyond the windscreen and ends at 1.3, so the
        // design's half width must stay below 1.2.
        var side = new Patch(design.HalfWidth + Pillar, WindowBottom, 1.3f, WindowTop - 0.03f);
        Patch[] windows = [new(-design.HalfWidth, WindowBottom, design.HalfWidth, WindowTop), side, side.Mirrored];
        // The middle bulges away from the driver: z is 0.8 there and about 0.61 at u = 1.3. Taper
        // draws the sides in above eye level and spreads them below it.
        var sheet = new Sheet((u, v) => new Vector3(u * (1 - design.Taper * v), v, 0.8f - 0.11f * u * u));
        var wall = new SheetGrid(sheet, [.. Enumerable.Range(-7, 15).Select(step => step * 0.2f)], [-0.1f, 0.1f, 0.25f, 0.6f]);
        mesh.Cover(design.Walls, wall with { Holes = [.. windows.Select(window => window.Grown(0.008f))] }, s_whole);

        using (mesh.Tessellated(0.16f))
            Array.ForEach(windows, window => BuildFrame(mesh, design, wall, window));
        design.Furnish(mesh, wall);
        Dashboard.Build(mesh, design);
    }

    /// <summary>A wiper that is parked along the foot of the windscreen, outside.</summary>
    public static void ParkWiper(MeshBuilder mesh, SheetGrid wall, float spindle, float tip)
    {
        // The blade is centred 65% of the way to the tip and reaches 35% either way. From 0.2 to
        // 0.72 its middle is at 0.538, and it covers about 0.356 to 0.72.
        var middle = wall.At(float.Lerp(spindle, tip, 0.65f), WindowBottom + 0.012f, -0.06f);
        var reach = new Vector3((tip - spindle) * 0.35f, 0.018f, 0);
        mesh.Tube(Finishes.Iron,
            [wall.At(spindle, WindowBottom - 0.04f, -0.06f), middle + Vector3.UnitY * 0.008f], 0.004f, sides: 4);
        mesh.Tube(Finishes.Rubber, [middle - reach, middle + reach], 0.005f, sides: 4);
    }

    private static void BuildFrame(MeshBuilder mesh, CabDesign design, SheetGrid wall, Patch window)
    {
        const int segments = 7;
        // The holes have square corners but the frame is rounded, and a square corner lies about
        // 0.414 radii outside its arc. The width grows with the radius to keep that corner
        // covered.
        var width = 0.014f + design.CornerRadius * 0.42f;
        using var smooth = mesh.Smoothed(70);
        mesh.Rim(design.Frames, wall, window, design.CornerRadius, segments,
            new(width + 0.003f, 0), new(width, 0.008f), new(0.014f, 0.01f), new(0.008f, 0.004f));
        mesh.Rim(Finishes.Rubber, wall, window, design.CornerRadius,
            segments, new(0.009f, 0.005f), new(0, 0.002f), new(0, -0.012f));
    }
}
