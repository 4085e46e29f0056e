/*
 * Describes the outside of one train type as a TrainDesign: paints, bands, panes and a nose
 * profile as data, and three delegates for the parts that need building. The delegates run when a
 * user of the design calls them. FitLamps and DressFace place things by u and v on the face sheet,
 * while FitVents works along the roof from the saloon's bays. DressFace also hangs the fairing
 * under the face, taking its upper edge from the same sheet.
 */
using static BlueLine.Content.World.Trains.Finishes;

namespace BlueLine.Content.World.Trains;

/// <summary>The newcomer: a raked mask round one dark windscreen, and smooth silver sides with a ribbon of windows.</summary>
internal static class Ekm
{
    private static readonly Paint s_silver = Enamel(0xE4E9EF);
    private static readonly Paint s_blue = Enamel(0x1559C0);
    private static readonly Paint s_yellow = Enamel(0xFAC814);
    private static readonly Paint s_ribbon = new(0x161C26) { Gloss = 1 };
    private static readonly Paint s_roof = new(0xC4CBD3) { Gloss = 0.3f };
    /// <summary>
    /// A band's number is its upper edge, so blue ends at 1.4 and yellow at 1.48. Sides and face
    /// both start with these bands, which makes the stripes meet at the corner.
    /// </summary>
    private static readonly Band[] s_skirt = [new(1.4f, s_blue), new(1.48f, s_yellow)];

    /// <summary>
    /// Rake gives the nose its setback by height. Its two curves meet at y = 1.5 with the same
    /// value, 0.06, and no slope, so no crease shows there; at y = 1 it gives 0.16, and at y = 3
    /// about 0.4.
    /// </summary>
    public static TrainDesign Design { get; } = new()
    {
        Id = TrainIds.Ekm,
        Nose = new EndShape(slopeDegrees: 19, radius: 0.36f, dome: 0.42f, Rake),
        Livery =
        [
            .. s_skirt, new(2.04f, s_silver), new(3.04f, s_ribbon),
            new(Hull.Eaves, s_silver), new(Hull.Gutter, s_blue), new(Hull.Crown, s_roof),
        ],
        FaceLivery = [.. s_skirt, new(Hull.Crown, s_silver)],
        DoorLivery = [new(2.04f, s_yellow), new(3f, s_ribbon), new(Hull.Crown, s_yellow)],
        Trim = s_blue,
        WindowsInBay = 1,
        Windscreens = [new(-0.98f, 2.16f, 0.98f, 3.04f)],
        Decor = new Decor(Rgba.Hex(0xF0F7FF), new(0xE8ECF0), new(0xC4CAD2),
            new(0x59636F), new(0x1F5FC4), new Paint(0xF2C21A) { Gloss = 0.6f }),
        FitLamps = FitLamps,
        DressFace = DressFace,
        FitVents = FitVents,
    };

    /// <summary>The face leans back above the lamps, and tucks in below them.</summary>
    private static float Rake(float y) => 0.06f + (y < 1.5f ? 0.4f : 0.15f) * (y - 1.5f) * (y - 1.5f);

    private static void FitLamps(MeshBuilder mesh, SheetGrid face)
    {
        // Lamps are placed at positive u alone, since this covers one half of the face.
        mesh.HeadLamp(face, 0.72f, 1.69f, 0.058f);
        mesh.HeadLamp(face, 0.9f, 1.71f, 0.058f);
        mesh.TailLamp(face, 1.07f, 1.73f, 0.04f);
        mesh.LightBar(face, new Patch(0.56f, 1.83f, 1.16f, 1.86f));
    }

    /// <summary>An air cooler over each of the end stretches between doors.</summary>
    private static void FitVents(MeshBuilder mesh)
    {
        // First and Last throw on an empty sequence, so the saloon must have at least one bay.
        var (first, last) = (Saloon.Bays.First(), Saloon.Bays.Last());
        mesh.Cooler(s_roof, first.From + 0.2f, first.To - 0.2f);
        mesh.Cooler(s_roof, last.From + 0.2f, last.To - 0.2f);
    }

    private static void DressFace(MeshBuilder mesh, SheetGrid face)
    {
        mesh.BothSides(() => BuildFairing(mesh, face));
        mesh.Wiper(face, new(0.3f, 2.06f), new(0.8f, 2.5f), length: 0.6f);

        // Letters go on a copy of the sheet 0.014 off the face, so that they follow its curve
        // without sinking into the paint.
        var lettering = face.Lifted(0.014f);
        mesh.Text(new Paint(0xFFA81E) { Emission = 1.6f }, "М2  ТЕРЕМКИ", lettering, Patch.Around(0, 3.22f, 1.4f, 0.22f));
        mesh.Text(Lettering, "7108", lettering, Patch.Around(0, 1.33f, 0.44f, 0.16f));
    }

    /// <summary>The apron beside the coupling.</summary>
    private static void BuildFairing(MeshBuilder mesh, SheetGrid face)
    {
        // One half of the face, from the outer edge inwards; BothSides supplies the other half.
        var columns = face.Columns.Where(u => u > 0.5f).OrderDescending();
        // The top point of each column is the face's own point at the sill, which closes the
        // joint. The middle is set back by 0.14 and the foot by 0.08.
        mesh.Loft(new Paint(0x2B323E) { Gloss = 0.3f }, columns.Select(u => face.At(u, Hull.Sill)).Select(top => new[]
        {
            new Vector3(top.X * 0.93f, 0.42f, top.Z - 0.08f), new Vector3(top.X * 0.95f, 0.62f, top.Z - 0.14f), top,
        }));
    }
}
