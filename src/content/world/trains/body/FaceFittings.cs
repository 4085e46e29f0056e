using static BlueLine.Content.World.Trains.Finishes;

namespace BlueLine.Content.World.Trains;

/// <summary>What is screwed onto the face of a train.</summary>
internal static class FaceFittings
{
    private const int HeadSlot = 1;
    private const int TailSlot = 2;

    private static readonly Material s_on = new(Rgba.White, Emission: 4);
    private static readonly Material s_off = new(Rgba.Hex(0x909090), Glow: 0);
    private static readonly Paint s_headLens = new(0xFFF3D8) { Gloss = 1, Slot = HeadSlot };
    private static readonly Paint s_tailLens = new(0xC8140E) { Gloss = 1, Slot = TailSlot };

    /// <summary>The materials that light the white lamps.</summary>
    public static Material[] Leading => [Material.Plain, s_on, s_off];

    /// <summary>The materials that light the red lamps.</summary>
    public static Material[] Trailing => [Material.Plain, s_off, s_on];

    /// <summary>The materials that light no lamp.</summary>
    public static Material[] Unlit => [Material.Plain, s_off, s_off];

    extension(MeshBuilder mesh)
    {
        public void HeadLamp(SheetGrid face, float u, float v, float radius)
        {
            var lens = mesh.RoundLamp(s_headLens, face, u, v, radius);
            mesh.Glow(Rgba.Hex(0xFFE9C0), lens, radius * 4.5f, strength: 0.6f, seenFrom: 160, HeadSlot);
        }

        public void TailLamp(SheetGrid face, float u, float v, float radius)
        {
            var lens = mesh.RoundLamp(s_tailLens, face, u, v, radius);
            mesh.Glow(Rgba.Hex(0xFF3020), lens, radius * 5, strength: 0.7f, seenFrom: 120, TailSlot);
        }

        /// <summary>A strip of white light that follows the face.</summary>
        public void LightBar(SheetGrid face, Patch patch) =>
            mesh.Moulding(s_headLens, face.Lifted(0.01f), patch, 0.012f, flat: 0.6f);

        /// <summary>The ribbed beam at the foot of the face that takes a collision.</summary>
        public void Anticlimber(SheetGrid face, float halfWidth)
        {
            using var near = mesh.SeenWithin(Coachwork.DetailRange);
            for (var v = Hull.Sill - 0.02f; v < 1.18f; v += 0.06f)
                mesh.Moulding(Iron, face, new Patch(-halfWidth, v, halfWidth, v + 0.06f), 0.07f, flat: 0.5f);
        }

        public void Handrail(SheetGrid grid, Vector2 from, Vector2 to)
        {
            using var near = mesh.SeenWithin(Coachwork.DetailRange);
            (float Along, float Lift)[] bends = [(0, 0), (0.04f, 0.05f), (0.5f, 0.05f), (0.96f, 0.05f), (1, 0)];
            var path = bends.Select(bend =>
                grid.At(float.Lerp(from.X, to.X, bend.Along), float.Lerp(from.Y, to.Y, bend.Along), bend.Lift));
            mesh.Tube(Chrome, [.. path], 0.014f, sides: 5);
        }

        /// <summary>An arm from a spindle to the middle of an upright blade.</summary>
        public void Wiper(SheetGrid face, Vector2 spindle, Vector2 blade, float length)
        {
            using var near = mesh.SeenWithin(Coachwork.DetailRange);
            mesh.Ball(Rubber, face.At(spindle.X, spindle.Y, 0.02f), 0.03f, sides: 6);
            mesh.Tube(Iron, [face.At(spindle.X, spindle.Y, 0.04f), face.At(blade.X, blade.Y, 0.04f)], 0.009f, sides: 4);
            mesh.Tube(Rubber,
                [face.At(blade.X, blade.Y - length / 2, 0.025f), face.At(blade.X, blade.Y + length / 2, 0.025f)], 0.013f, 4);
        }

        /// <returns>The middle of its lens. The lamp points straight ahead, however the face is turned there.</returns>
        private Vector3 RoundLamp(Paint lens, SheetGrid face, float u, float v, float radius)
        {
            var centre = face.At(u, v) + Vector3.UnitZ * (0.02f + radius * 1.2f * face.Sheet.NormalAt(u, v).AsVector2().Length());
            using (mesh.SeenBeyond(Coachwork.DetailRange))
                mesh.Disc(lens, centre, radius, Vector3.UnitZ, sides: 6);

            using var near = mesh.SeenWithin(Coachwork.DetailRange);
            using var aimed = mesh.At(centre, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2));
            mesh.Lathe(Chrome,
                [new(radius * 1.25f, -0.2f), new(radius * 1.25f, 0), new(radius * 1.12f, 0.018f), new(radius, 0)], 14);
            mesh.Lathe(lens, [new(radius, 0), new(radius * 0.6f, radius * 0.18f), new(0, radius * 0.25f)], 14);
            return centre;
        }
    }
}
