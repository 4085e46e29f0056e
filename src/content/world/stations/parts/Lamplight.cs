namespace BlueLine.Content.World.Stations;

/// <summary>The light of a station: the colour of its lamps, and what fills the shadows.</summary>
/// <param name="Strength">Multiplies that of every lamp.</param>
internal sealed record Lamplight(Rgba Colour, Rgba Ambient, float Strength)
{
    private static readonly Rgba s_bounce = Rgba.Hex(0x5A534C);

    public Lamplight(int colour, int ambient, float strength = 1) : this(Rgba.Hex(colour), Rgba.Hex(ambient), strength)
    {
    }

    /// <summary>The part of a lamp that shines.</summary>
    public Paint Glass => new(Colour) { Emission = 3.2f };

    /// <summary>A shade that the light comes through.</summary>
    public Paint Opal => new(Colour) { Emission = 0.9f };

    public LightBaker NewBaker(float contact, float period = 0) =>
        new() { Ambient = Ambient, Bounce = s_bounce, ContactDarkness = contact, ContactRadius = 0.9f, Period = period };

    public LightZone NewZone(float length) => new(length)
    {
        Above = Rgba.Lerp(Colour, Rgba.White, 0.55f),
        PolishedFloor = StationPlan.FloorY,
    };

    public void Shine(MeshBuilder mesh, Vector3 from, float strength, float reach) =>
        mesh.Lamp(Colour, from, strength * Strength, reach);

    /// <summary>Throws a pool of light on the floor, or wherever else it is aimed.</summary>
    public void Pool(MeshBuilder mesh, Vector3 from, float strength, Vector3? aim = null, float reach = 10) =>
        mesh.Beam(Colour, from, aim ?? -Vector3.UnitY, strength * Strength, reach);

    /// <summary>From a line that runs the length of the hall.</summary>
    public void ShineAlong(MeshBuilder mesh, Vector2 line, float strength, float reach) =>
        mesh.LineLamp(Colour, new(line, -1), new(line, HallPlan.Bay + 1), strength * Strength, reach);

    public void Halo(MeshBuilder mesh, Vector3 centre, float radius, float strength = 0.5f) =>
        mesh.Glow(Colour, centre, radius, strength, seenFrom: 60);
}
