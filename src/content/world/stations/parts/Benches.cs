/*
 * Makes benches as pieces that are centred on their origin and stand on y = 0. Double wraps the
 * build step of Plain and adds a backrest, keeping the size that Plain declared.
 */
namespace BlueLine.Content.World.Stations;

internal static class Benches
{
    private const float Length = 2.2f;
    private const float SeatY = 0.44f;

    private static readonly Vector2[] s_back = [new(-0.2f, SeatY), new(-0.06f, 1), new(0.06f, 1), new(0.2f, SeatY)];

    /// <summary>A slatted seat on two blocks of stone.</summary>
    public static Piece Plain(Paint seat, float width = 0.6f, float length = Length) => new((mesh, _) =>
    {
        using var near = mesh.SeenWithin(Detail.Far);
        using var whole = mesh.Tessellated(3);
        // From afar one slab replaces the slats. Near by, a width of 0.6 gives (int)4.6 = 4 slats
        // on a pitch of 0.15, each 0.13 wide with a gap of 0.02.
        var slats = mesh.IsNear ? (int)(width / 0.13f) : 1;
        var (slat, leg) = (new Vector3(width / slats - 0.02f, 0.07f, length), new Vector3(width - 0.08f, SeatY, 0.2f));
        for (var i = 0; i < slats; i++)
            mesh.BoxAt(seat, new(((i + 0.5f) / slats - 0.5f) * width, SeatY, 0), slat, ~Sides.Bottom);
        foreach (var end in (float[])[-1, 1])
            mesh.BoxAt(Finishes.DarkStone, new(0, SeatY / 2, end * (length / 2 - 0.3f)), leg, Sides.Walls);
        mesh.Shade(new(-width / 2, 0, -length / 2), new(width / 2, 0, length / 2), darkness: 0.6f, softness: 0.42f);
    }, new(width, length));

    /// <summary>Two seats, back to back.</summary>
    public static Piece Double(Paint seat, float length = 3)
    {
        var plain = Plain(seat, 1.3f, length);
        return plain with
        {
            Build = (mesh, light) =>
            {
                // Calls the captured plain piece, not the copy being made, so this does not
                // recurse. Its detail limit ends when it returns, hence the new one below.
                plain.Build(mesh, light);
                using var near = mesh.SeenWithin(Detail.Far);
                mesh.Prism(seat, s_back, 0.05f - length / 2, length / 2 - 0.05f);
            },
        };
    }
}
