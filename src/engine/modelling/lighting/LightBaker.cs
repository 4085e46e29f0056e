using System.Runtime.CompilerServices;

namespace BlueLine.Engine.Modelling;

/// <summary>
/// Works the light of a room into the corners of its shapes: ambient light, <see cref="Lamps"/>, their warm bounce, and
/// darkening wherever surfaces meet. Make a new one inside each recipe. Light of 1 shows a paint as it is.
/// </summary>
public sealed class LightBaker
{
    private readonly List<Lamp> _lamps = [];
    private readonly List<Shade> _shades = [];

    /// <summary>Light that is everywhere; surfaces get less of it the more they face down.</summary>
    public Rgba Ambient { get; init; } = Rgba.Black;

    /// <summary>What the floor throws back of each lamp; surfaces get more of it the more they face down.</summary>
    public Rgba Bounce { get; init; } = Rgba.Hex(0x70665A);

    /// <summary>The share of the surrounding zone's light that is added as the mesh is drawn: for things that move.</summary>
    public float Openness { get; init; }

    /// <summary>Surfaces darken each other within this many metres.</summary>
    public float ContactRadius { get; init; } = 1.2f;

    /// <summary>The share of the light that is lost in a right-angled corner.</summary>
    public float ContactDarkness { get; init; } = 0.45f;

    /// <summary>
    /// For a piece that is laid end to end along z: its length, so that the light carries across the joints. A line of light
    /// as long as the piece counts as endless.
    /// </summary>
    public float Period { get; init; }

    internal void Add(Lamp lamp) => _lamps.Add(lamp);

    internal void Add(Shade shade) => _shades.Add(shade);

    /// <param name="lit">The vertices to light.</param>
    /// <param name="solid">The corners of all the triangles that darken their neighbours.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Bake(Vertex[] vertices, IEnumerable<int> lit, int[] solid)
    {
        Vector3[] shifts = Period > 0 ? [Vector3.Zero, Vector3.UnitZ * Period, -Vector3.UnitZ * Period] : [Vector3.Zero];
        var lamps = shifts.SelectMany(shift => _lamps
            .Where(lamp => shift == Vector3.Zero || MathF.Abs(lamp.To.Z - lamp.From.Z) < Period)
            .Select(lamp => lamp.Moved(shift))).ToArray();
        var contacts = ContactDarkness > 0 ? new ContactField(vertices, solid, ContactRadius, shifts) : null;
        var (ambient, bounce) = (Ambient.ToLinear(), Bounce.ToLinear());

        foreach (var metre in lit.GroupBy(index => MathF.Floor(vertices[index].Position.Z)))
        {
            var near = Array.FindAll(lamps, lamp => lamp.Range.Min.Z <= metre.Key + 1 && lamp.Range.Max.Z >= metre.Key);
            foreach (var index in metre)
            {
                ref var vertex = ref vertices[index];
                var light = ambient * (0.8f + 0.2f * vertex.Normal.Y);
                foreach (var lamp in near)
                    light += lamp.LightAt(vertex.Position, vertex.Normal, bounce * (0.7f - 0.3f * vertex.Normal.Y));

                var left = MathF.Pow(1 - ContactDarkness, contacts?.CornersAt(vertex.Position, vertex.Normal) ?? 0);
                foreach (var shade in _shades)
                    left *= shade.LightLeftAt(vertex.Position);
                vertex.Light += light * left;
                vertex.Openness = Openness * left;
            }
        }
    }
}
