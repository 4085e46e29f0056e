using static BlueLine.Content.World.Trains.Finishes;

namespace BlueLine.Content.World.Trains;

/// <summary>What lets air into a saloon through its roof. Vents are placed by their distances behind the car's front.</summary>
internal static class RoofVents
{
    /// <summary>From here on, louvres are one dark strip.</summary>
    private const float LouvreRange = 8;

    extension(MeshBuilder mesh)
    {
        /// <summary>A pair of scoops, one on either side of the crown, that open to the front.</summary>
        public void Scoops(Paint paint, float behindFront)
        {
            using var onRoof = mesh.At(0, Hull.RoofTop - 0.06f, -behindFront);
            mesh.BothSides(() =>
            {
                Vector2[] scoop = [new(0.3f, 0), new(0.34f, 0.12f), new(0.62f, 0.09f), new(0.7f, -0.1f)];
                mesh.Prism(paint, scoop, -0.4f, 0.4f);
                mesh.Polygon(Soot, new(0.36f, 0.04f, 0.41f),
                    new(0.63f, -0.02f, 0.41f), new(0.6f, 0.07f, 0.41f), new(0.37f, 0.1f, 0.41f));
            });
        }

        /// <summary>A low hood astride the crown, with louvres down its sides. Its foot is sunk in the roof.</summary>
        public void Hood(Paint paint, float from, float to)
        {
            Vector2[] section =
            [
                new(-0.42f, 3.71f), new(-0.42f, 3.82f), new(-0.36f, 3.87f),
                new(0.36f, 3.87f), new(0.42f, 3.82f), new(0.42f, 3.71f),
            ];
            mesh.Extrude(paint, section, -to, -from);
            mesh.Polygon(paint, [.. section.Select(point => new Vector3(point, -to))]);
            mesh.Polygon(paint, [.. section.Reverse().Select(point => new Vector3(point, -from))]);
            mesh.BothSides(() => mesh.Louvres(new(-0.42f, 3.755f), new(-0.42f, 3.81f), -from - 0.1f, -to + 0.1f));
        }

        /// <summary>The housing of an air cooler astride the crown, with two fans, faired at its ends.</summary>
        public void Cooler(Paint paint, float from, float to)
        {
            const float foot = 3.6f, top = 3.93f, fairing = 0.3f;
            Vector2[] section =
            [
                new(-0.86f, foot), new(-0.8f, 3.86f), new(-0.68f, top),
                new(0.68f, top), new(0.8f, 3.86f), new(0.86f, foot),
            ];
            Vector2[] flat = [.. section.Select(point => point with { Y = foot })];
            (float Z, Vector2[] Section)[] stations =
                [(-to, flat), (-to + fairing, section), (-from - fairing, section), (-from, flat)];
            mesh.Loft(paint, stations.Select(station => station.Section.Select(point => new Vector3(point, station.Z))));
            mesh.BothSides(() => mesh.Louvres(new(-0.846f, 3.66f), new(-0.805f, 3.84f), -from - fairing, -to + fairing));
            foreach (var z in new[] { -from - (to - from) / 4, -to + (to - from) / 4 })
            {
                mesh.Disc(Soot, new(0, top + 0.003f, z), 0.26f, Vector3.UnitY);
                mesh.Disc(Iron, new(0, top + 0.006f, z), 0.07f, Vector3.UnitY, sides: 6);
            }
        }

        /// <summary>Slots side by side along a face on the left of a vent, whose edge runs up from bottom to top.</summary>
        private void Louvres(Vector2 bottom, Vector2 top, float front, float back)
        {
            var edge = top - bottom;
            var facing = Vector3.Normalize(new Vector3(-edge.Y, edge.X, 0));
            var (middle, height) = (new Vector3((bottom + top) / 2, 0) + facing * 0.004f, edge.Length() * 0.7f);
            using (mesh.SeenBeyond(LouvreRange))
                mesh.Panel(Iron, middle with { Z = (front + back) / 2 }, new(front - back, height), facing);

            using var near = mesh.SeenWithin(LouvreRange);
            var slots = (int)MathF.Round((front - back) / 0.1f);
            for (var slot = 0; slot < slots; slot++)
                mesh.Panel(Soot, middle with { Z = float.Lerp(front, back, (slot + 0.5f) / slots) }, new(0.04f, height), facing);
        }
    }
}
