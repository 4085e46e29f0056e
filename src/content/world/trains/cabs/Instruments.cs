/*
 * Adds small fascia parts to MeshBuilder as extension methods, which cabs call from their Equip
 * step. Positions are x and y on the fascia plane z = 0, and negative z comes out towards the
 * driver. Lit parts get an emissive paint, and unlit lamps and keys a darkened shade of the same
 * colour.
 */
using static BlueLine.Content.World.Trains.Finishes;

namespace BlueLine.Content.World.Trains;

/// <summary>Keys, lamps and screens, placed by x and y on the fascia. The driver looks at it along +z.</summary>
internal static class Instruments
{
    public const int Green = 0x35D06A, Amber = 0xFFB030, Red = 0xE8402E, Blue = 0x4AA3FF, White = 0xF2EEDC;

    public static Paint Backlit(int rgb) => new(rgb) { Emission = 0.9f };

    extension(MeshBuilder mesh)
    {
        /// <summary>Stands what is turned about the y axis on the fascia, pointing at the driver.</summary>
        public PenScope OnFascia(float x, float y) =>
            mesh.At(new Vector3(x, y, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2));

        public void PilotLamp(int rgb, float x, float y, bool isLit)
        {
            // The lathe profiles pair a radius with a height, and OnFascia turns that height from
            // +y to -z. The steel ring ends at (radius, 0.003), just where the lens begins, so no
            // gap shows between them.
            const float radius = 0.007f;
            using var placed = mesh.OnFascia(x, y);
            var lens =
                isLit ? new Paint(rgb) { Emission = 1.3f } : new Paint(Rgba.Lerp(Rgba.Hex(rgb), Rgba.Black, 0.35f)) { Gloss = 1 };
            mesh.Lathe(Steel, [new(radius * 1.4f, 0), new(radius * 1.25f, 0.003f), new(radius, 0.003f)], 10);
            mesh.Lathe(lens, [new(radius, 0.003f), new(radius * 0.7f, 0.007f), new(0, 0.009f)], 10);
        }

        public void SquareKey(int rgb, float x, float y, bool isLit, float width = 0.03f)
        {
            var key = isLit ? Backlit(rgb) : new Paint(Rgba.Lerp(Rgba.Hex(rgb), Rgba.Black, 0.4f));
            mesh.Panel(Rubber, new(x, y, -0.001f), new(width + 0.006f, 0.021f), -Vector3.UnitZ);
            // With its centre at -0.003 and a depth of 0.006, the key's back lies on the fascia
            // and is left out.
            mesh.BoxAt(key, new(x, y, -0.003f), new(width, 0.015f, 0.006f), ~Sides.Far);
        }

        /// <param name="picture">A drawing under assets/art/cabs.</param>
        public void Screen(string picture, float x, float y, Vector2 size)
        {
            // The casing's front comes to z = -0.027, half its depth, so the picture at -0.028
            // clears it by 0.001.
            mesh.BoxAt(Rubber with { Gloss = 0.5f }, new(x, y, 0),
                new(size + new Vector2(0.018f), 0.054f), ~Sides.Far, bevel: 0.008f);
            using (mesh.LitBy(new LightBaker { ContactDarkness = 0 }))
                mesh.Art(Backlit(0xFFFFFF), $"cabs/{picture}", new(x, y, -0.028f), size, -Vector3.UnitZ);
        }
    }
}
