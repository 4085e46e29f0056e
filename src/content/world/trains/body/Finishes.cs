/*
 * Shared paints: each property builds its paint once, when the class is initialised, and then
 * hands out that one, whereas Enamel makes a new glossy paint from the colour it is given at each
 * call.
 */
namespace BlueLine.Content.World.Trains;

/// <summary>The paints that every train has.</summary>
internal static class Finishes
{
    public static Paint Rubber { get; } = new(0x1B1D21);

    public static Paint Chrome { get; } = new(0xD5DAE0) { Gloss = 1 };

    public static Paint Glass { get; } = new(Rgba.Hex(0x1C3442).Faded(0.26f)) { Gloss = 1 };

    public static Paint Windscreen { get; } = new(Rgba.Hex(0x0E2236).Faded(0.55f)) { Gloss = 1 };

    public static Paint Iron { get; } = new(0x40444C);

    public static Paint Soot { get; } = new(0x222326);

    public static Paint Steel { get; } = new(0x9BA1A8);

    public static Paint Lettering { get; } = new(0xF4F1E6);

    public static Paint Enamel(int rgb) => new(rgb) { Gloss = 0.85f };
}
