/*
 * Describes the outside of one train type as a TrainDesign, with its paints, stripes, ribs, panes
 * and nose curve held as data. FitLamps, FitVents and DressFace are passed along as delegates and
 * add geometry when a user of the design calls them. Most face parts follow the face sheet by u
 * and v, but the destination board is a flat box placed in space, with its depth taken from that
 * sheet.
 */
using static BlueLine.Content.World.Trains.Finishes;

namespace BlueLine.Content.World.Trains;

/// <summary>The veteran: a domed front with a door in it, ribbed sides, and two blues parted by a cream line.</summary>
internal static class Ema502
{
    private static readonly Paint s_deep = Enamel(0x17468F);
    private static readonly Paint s_pale = Enamel(0x5CA6DA);
    private static readonly Paint s_cream = Enamel(0xF3E6BE);
    private static readonly Paint s_roof = new(0x8793A0) { Gloss = 0.3f };
    /// <summary>
    /// Shared by sides, face and doors, so the cream line from 1.9 to 2 runs on unbroken. It must
    /// stand above Design, which copies it while static members are being set.
    /// </summary>
    private static readonly Band[] s_stripes = [new(1.9f, s_deep), new(2f, s_cream)];
    private static readonly Patch s_sidePane = new(0.5f, 2.2f, 1.16f, 2.96f);

    public static TrainDesign Design { get; } = new()
    {
        Id = TrainIds.Ema502,
        Nose = new EndShape(slopeDegrees: 17, radius: 0.46f, dome: 0.75f, y => 0.14f + 0.03f * (y - 1.6f) * (y - 1.6f)),
        Livery = [.. s_stripes, new(Hull.Gutter, s_pale), new(Hull.Crown, s_roof)],
        FaceLivery = [.. s_stripes, new(Hull.Crown, s_pale)],
        DoorLivery = [.. s_stripes, new(Hull.Crown, s_pale)],
        Trim = s_deep,
        Ribs = [1.22f, 1.36f, 1.5f, 1.64f, 1.78f, 3.1f],
        RoofRibs = [3.52f, 3.68f],
        WindowsInBay = 3,
        Windscreens = [s_sidePane, s_sidePane.Mirrored, new(-0.23f, 2.2f, 0.23f, 2.92f)],
        Decor = new Decor(Rgba.Hex(0xFFE6B8), new(0xEBD9A8), new(0xB98A52), new(0x6B4A36), new(0x7A3524) { Gloss = 0.5f }),
        FitLamps = FitLamps,
        DressFace = DressFace,
        FitVents = FitVents,
    };

    private static void FitLamps(MeshBuilder mesh, SheetGrid face)
    {
        mesh.HeadLamp(face, 0.8f, 1.55f, 0.135f);
        mesh.TailLamp(face, 0.78f, 3.24f, 0.06f);
    }

    /// <summary>Two pairs of scoops over each stretch between doors.</summary>
    private static void FitVents(MeshBuilder mesh)
    {
        foreach (var (from, to) in Saloon.Bays)
        {
            // For a bay from 2 to 6 the scoops stand at 3.2 and 4.8.
            mesh.Scoops(s_roof, (from + to) / 2 - 0.8f);
            mesh.Scoops(s_roof, (from + to) / 2 + 0.8f);
        }
    }

    private static void DressFace(MeshBuilder mesh, SheetGrid face)
    {
        mesh.Anticlimber(face, halfWidth: 1.25f);
        mesh.BothSides(() =>
        {
            // This upright rail runs in the strip between the door's pane, which ends at 0.23, and
            // the side pane, which starts at 0.5.
            mesh.Handrail(face, new(0.405f, 1.45f), new(0.405f, 2.6f));
            mesh.Wiper(face, new(0.83f, 3.02f), new(0.66f, 2.66f), length: 0.42f);
        });
        // Kept out of BothSides, so it appears on one side only.
        mesh.Handrail(face, new(0.14f, 2.08f), new(0.26f, 2.08f));

        var board = new Vector3(0, 3.3f, face.At(0, Hull.Eaves).Z + 0.03f);
        // Half of the 0.4 depth cancels the shift of 0.2, so the box's front lies exactly at the
        // board's z. Panel and text then stand 0.004 and 0.012 before it, in that order; change
        // the depth and the shift must change too.
        mesh.BoxAt(s_deep, board - Vector3.UnitZ * 0.2f, new(1.04f, 0.28f, 0.4f), bevel: 0.05f);
        mesh.Panel(new Paint(0xFFEFC8) { Emission = 0.5f }, board + Vector3.UnitZ * 0.004f, new(0.92f, 0.17f), Vector3.UnitZ);
        mesh.Text(Rubber, "ТЕРЕМКИ", board + Vector3.UnitZ * 0.012f, new(0.86f, 0.17f), Vector3.UnitZ, FontWeight.Bold);
        mesh.Text(Lettering, "5021", face.Lifted(0.014f), Patch.Around(0, 1.36f, 0.44f, 0.17f));
    }
}
