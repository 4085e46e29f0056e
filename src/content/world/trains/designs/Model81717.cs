/*
 * Describes the outside of one train type as a TrainDesign, mostly as data: paints, stripes, ribs,
 * panes and a gently curved nose. FitLamps, FitVents and DressFace are stored in it as delegates
 * and add their parts when a user of the design calls them. Lamps, wipers, rails and lettering are
 * placed by u and v on the face sheet, so heights here must agree with the stripes and panes.
 */
using static BlueLine.Content.World.Trains.Finishes;

namespace BlueLine.Content.World.Trains;

/// <summary>The workhorse: a flat front with three windows over a row of lamps, in blue with a yellow band.</summary>
internal static class Model81717
{
    private static readonly Paint s_blue = Enamel(0x1667C8);
    private static readonly Paint s_yellow = Enamel(0xF7C416);
    private static readonly Paint s_roof = new(0x9AA3AD) { Gloss = 0.3f };
    /// <summary>
    /// Blue reaches up to 1.76 and yellow from there to 2.02, on sides and face alike. The doors
    /// don't use these bands: their single band is yellow up to the crown.
    /// </summary>
    private static readonly Band[] s_stripes = [new(1.76f, s_blue), new(2.02f, s_yellow)];
    private static readonly Patch s_sidePane = new(0.7f, 2.18f, 1.14f, 2.98f);

    public static TrainDesign Design { get; } = new()
    {
        Id = TrainIds.Model81717,
        Nose = new EndShape(slopeDegrees: 7, radius: 0.2f, dome: 0.26f, y => 0.15f + 0.045f * (y - 1.8f) * (y - 1.8f)),
        Livery = [.. s_stripes, new(Hull.Gutter, s_blue), new(Hull.Crown, s_roof)],
        FaceLivery = [.. s_stripes, new(Hull.Crown, s_blue)],
        DoorLivery = [new(Hull.Crown, s_yellow)],
        Trim = Enamel(0x124C96),
        Ribs = [1.24f, 1.42f, 1.6f],
        RoofRibs = [3.45f],
        WindowsInBay = 2,
        Windscreens = [s_sidePane, s_sidePane.Mirrored, new(-0.58f, 2.18f, 0.58f, 2.98f)],
        Decor = new Decor(Rgba.Hex(0xFFF4DC), new(0xE9E2CE), new(0xC9BFA4), new(0x655B52), new(0x8A2F2A) { Gloss = 0.5f }),
        FitLamps = FitLamps,
        DressFace = DressFace,
        FitVents = FitVents,
    };

    private static void FitLamps(MeshBuilder mesh, SheetGrid face)
    {
        // The innermost lamp's edge is 0.062 from the middle, so it stays clear of its twin on the
        // other half.
        foreach (var u in new[] { 0.15f, 0.72f, 1f })
            mesh.HeadLamp(face, u, 1.49f, 0.088f);
        mesh.TailLamp(face, 0.95f, 3.24f, 0.06f);
    }

    /// <summary>Two hoods over each stretch between doors.</summary>
    private static void FitVents(MeshBuilder mesh)
    {
        foreach (var (from, to) in Saloon.Bays)
        {
            // A bay from 2 to 6 gets hoods from 2.2 to 3.8 and from 4.2 to 5.8. A bay must be
            // longer than 0.8, or the ends of a hood would cross.
            var middle = (from + to) / 2;
            mesh.Hood(s_roof, from + 0.2f, middle - 0.2f);
            mesh.Hood(s_roof, middle + 0.2f, to - 0.2f);
        }
    }

    private static void DressFace(MeshBuilder mesh, SheetGrid face)
    {
        mesh.Anticlimber(face, halfWidth: 1.3f);
        mesh.BothSides(() =>
        {
            mesh.Wiper(face, new(0.2f, 2.1f), new(0.46f, 2.5f), length: 0.5f);
            // The rail fits between the yellow band's top at 2.02 and the pane's lower edge at
            // 2.18.
            mesh.Handrail(face, new(0.72f, 2.075f), new(1.12f, 2.075f));
        });

        var lettering = face.Lifted(0.014f);
        mesh.Text(Lettering with { Emission = 1 }, "ТЕРЕМКИ", lettering, Patch.Around(0, 3.25f, 1.05f, 0.21f));
        // The number spans v = 1.79 to 1.99, inside the yellow band, which its dark blue needs for
        // contrast.
        mesh.Text(new Paint(0x12386E), "8717", lettering, Patch.Around(0.88f, 1.89f, 0.5f, 0.2f));
    }
}
