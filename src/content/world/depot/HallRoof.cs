/*
 * Builds half a roof bay from the ridge at x = 0 out to the wall. BuildHalf walks outwards in
 * steps of Panel and hands each step to BuildDeck and BuildWeb, then adds the long members of the
 * truss and two lamps. Deck and bars take their heights from RoofAt, so they follow one slope. The
 * using scopes decide how finely a piece is cut and how far off it is drawn, so moving a call into
 * or out of a scope changes both.
 */
using static BlueLine.Content.World.DepotHall.HallPlan;

namespace BlueLine.Content.World.DepotHall;

/// <summary>
/// The roof of one bay, centred on z = 0: a truss, the deck with its skylights, and the lamps that hang from it.
/// </summary>
internal static class HallRoof
{
    private const float Half = BayLength / 2;
    /// <summary>
    /// The middle of the wall's pier, which HallWall builds from Half - 0.7 to Half, so the truss
    /// stands over it.
    /// </summary>
    private const float TrussZ = Half - 0.35f;
    /// <summary>
    /// HalfWidth has to be a whole number of these, or the last deck panel would run out past the
    /// wall.
    /// </summary>
    private const float Panel = 2;
    private const float LampY = 5.9f;

    private static readonly Paint s_deck = new(0x98A4B4);
    private static readonly Paint s_sky = new(Skylight) { Emission = 1.1f };
    private static readonly Paint s_shade = new(0x24506E) { Gloss = 0.6f };
    private static readonly Rgba s_lampLight = Rgba.Hex(0xFFE7C4);

    /// <summary>Builds the half that lies at positive x.</summary>
    public static void BuildHalf(MeshBuilder mesh)
    {
        for (var x = 0f; x < HalfWidth; x += Panel)
        {
            // Steps of 2 are exact in a float, so x can be compared without a tolerance. The
            // panels that begin at 0 and 8 are glazed.
            BuildDeck(mesh, x, isGlazed: x is 0 or 4 * Panel);
            BuildWeb(mesh, x, rises: x % (2 * Panel) == 0);
        }
        using (mesh.Tessellated(HalfWidth / 2))
        {
            mesh.Box(Steelwork, new(0, EavesY - 0.1f, TrussZ - 0.1f),
                new(HalfWidth, EavesY + 0.1f, TrussZ + 0.1f), Sides.Far | Sides.Bottom);
            Strut(mesh, new(0, RidgeY - 0.15f), new(HalfWidth, RoofAt(HalfWidth) - 0.15f), 0.3f);
            Strut(mesh, new(HalfWidth - Panel, EavesY), new(HalfWidth - 0.3f, EavesY - 1.6f), 0.16f);
        }
        HangLamp(mesh, TrackSpacing / 2);
        HangLamp(mesh, TrackSpacing * 1.5f - 1);
    }

    private static void BuildDeck(MeshBuilder mesh, float x, bool isGlazed)
    {
        // Runs from the outer edge inwards, which keeps the hall on the left of the path, as it is
        // for the wall's upward paths.
        Vector2[] slope = [new(x + Panel, RoofAt(x + Panel)), new(x, RoofAt(x))];
        using var coarse = mesh.Tessellated(BayLength);
        mesh.Extrude(isGlazed ? s_sky : s_deck, slope, -Half, Half);
        // Opened after the deck is laid, so the deck is still drawn beyond DetailRange while the
        // purlin and glazing bars are not.
        using var near = mesh.SeenWithin(DetailRange);
        mesh.Box(Steelwork, new(x - 0.06f, RoofAt(x) - 0.2f, -Half),
            new(x + 0.06f, RoofAt(x), Half), Sides.Left | Sides.Right | Sides.Bottom);
        if (!isGlazed)
            return;
        mesh.LineLamp(Skylight, new(x + 1, RoofAt(x) - 1.5f, -1), new(x + 1, RoofAt(x) - 1.5f, 1), strength: 0.22f, reach: 7);
        for (var z = -Half; z < Half; z++)
            mesh.Extrude(Steelwork, [.. slope.Select(point => point - Vector2.UnitY * 0.03f)], z, z + 0.14f);
    }

    private static void BuildWeb(MeshBuilder mesh, float x, bool rises)
    {
        // Diagonals lean in turn and share their ends: from x = 0 one rises from 0 to 2, from x =
        // 2 the next rises from 4 to 2, so both meet the roof at 2.
        var (foot, head) = rises ? (x, x + Panel) : (x + Panel, x);
        using var near = mesh.SeenWithin(1.5f * DetailRange);
        using var whole = mesh.Tessellated(5);
        Strut(mesh, new(foot, EavesY), new(head, RoofAt(head)), 0.11f);
        Strut(mesh, new(x, EavesY), new(x, RoofAt(x)), 0.09f);
    }

    /// <summary>A bar of the truss. The camera never gets behind it, so it has no back.</summary>
    private static void Strut(MeshBuilder mesh, Vector2 from, Vector2 to, float width)
    {
        var along = to - from;
        // Puts the origin at the bar's start and x along it, so a plain box will do: an upright of
        // 3 m is turned by 90 degrees and is 3 long.
        using var laid =
            mesh.At(new Vector3(from, TrussZ), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(along.Y, along.X)));
        mesh.Box(Steelwork, new(0, -width / 2, -0.06f), new(along.Length(), width / 2, 0.06f), Sides.Far | Sides.Bottom);
    }

    private static void HangLamp(MeshBuilder mesh, float x)
    {
        using var hung = mesh.At(x, LampY, TrussZ);
        using (mesh.SeenWithin(DetailRange))
        {
            // The last point takes the rod up to EavesY, inside the tie beam.
            mesh.Lathe(s_shade,
                [new(0.42f, 0), new(0.3f, 0.22f), new(0.07f, 0.36f), new(0.015f, 0.5f), new(0.015f, EavesY - LampY)], 10);
            mesh.Lathe(new Paint(s_lampLight) { Emission = 5 }, [new(0, -0.1f), new(0.41f, 0)], 10);
        }
        // Outside the scope above, so the glow still shows where the shade is no longer drawn.
        mesh.Glow(Sunlight, new(0, -0.08f, 0), radius: 1.2f, strength: 0.6f, seenFrom: 110);
        mesh.Lamp(s_lampLight, new(0, -3.3f, 0), strength: 0.62f, reach: 7.5f);
    }
}
