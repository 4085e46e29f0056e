/*
 * Lays rails, sleepers, bed and third rail into a MeshBuilder that the caller has already set up
 * with its own light. LayTrack does the whole, while LayRails leaves out bed and third rail for
 * callers with their own floor. Cross-sections are extruded from fromZ to toZ, and sleepers and
 * brackets are repeated in between. Small parts are wrapped in SeenWithin scopes, so detail drops
 * away with distance.
 */
namespace BlueLine.Content.World;

/// <summary>Straight track along z, centred on x = 0, for any mesh to lay in its own light.</summary>
public static class Track
{
    public const float Gauge = 1.52f;
    public const float RailTop = 0.15f;

    /// <summary>The height of the concrete that the sleepers are set in.</summary>
    public const float BedLevel = -0.07f;

    public const float BedHalfWidth = 1.75f;

    /// <summary>
    /// Half the gauge plus half the rail head's width, 0.76 + 0.036 = 0.796, which puts the head's
    /// inner edge exactly on the gauge.
    /// </summary>
    private const float RailMiddle = Gauge / 2 + 0.036f;
    private const float SleeperSpacing = 0.625f;
    private const float BracketSpacing = 5;

    private static readonly Paint s_bed = new(0x6C675F, "concrete", 2.5f);
    private static readonly Paint s_drain = new(0x3A3733);
    private static readonly Paint s_water = new(0x17181A) { Gloss = 0.35f };
    private static readonly Paint s_sleeper = new(0x5A4A3E, "wood", 1.2f);
    private static readonly Paint s_rust = new(0x52402F);
    private static readonly Paint s_runningFace = new(0xC4CAD2) { Gloss = 1 };
    private static readonly Paint s_cover = new(0xA88544, "concrete", 1.25f);
    private static readonly Paint s_iron = new(0x2E2B29);

    extension(MeshBuilder mesh)
    {
        /// <summary>The whole of it: the bed with its drain, sleepers, rails, and the third rail on the left.</summary>
        public void LayTrack(float fromZ, float toZ)
        {
            mesh.LayRails(fromZ, toZ);
            mesh.LayThirdRail(fromZ, toZ);
            mesh.BothSides(() =>
            {
                // Bed, drain wall and water share their edge points, at x = 0.3 and x = 0.2, so
                // the profile has no gaps.
                mesh.Extrude(s_bed, [new(0.3f, BedLevel), new(BedHalfWidth, BedLevel)], fromZ, toZ);
                mesh.Extrude(s_drain, [new(0.2f, -0.32f), new(0.3f, BedLevel)], fromZ, toZ);
            });
            using (mesh.Tessellated(2.5f))
                mesh.Extrude(s_water, [new(-0.2f, -0.32f), new(0.2f, -0.32f)], fromZ, toZ);
        }

        /// <summary>Rails and sleepers alone, for a floor of your own at <see cref="BedLevel"/>.</summary>
        public void LayRails(float fromZ, float toZ) => mesh.BothSides(() =>
        {
            // From here x is measured from the rail's middle, so the BothSides below mirrors the
            // flank about the rail, not the track.
            using var onRail = mesh.At(RailMiddle, 0, 0);
            using var coarse = mesh.Tessellated(2.5f);
            mesh.Extrude(s_runningFace, [new(-0.036f, RailTop), new(0.036f, RailTop)], fromZ, toZ);
            mesh.BothSides(() => mesh.Extrude(s_rust, [new(0.036f, RailTop), new(0.02f, 0.04f), new(0.075f, 0)], fromZ, toZ));
            // Starting half a spacing in keeps the rhythm across joints: a length of 25 holds 40
            // sleepers, the last at 24.6875, and the next piece begins at 25.3125. A length that
            // is no multiple of the spacing would break it.
            for (var z = fromZ + SleeperSpacing / 2; z < toZ; z += SleeperSpacing)
                mesh.LaySleeper(z);
        });

        // Runs once per rail, so it lays half a sleeper, from x = 0.326 to 1.216 off the middle,
        // and leaves the drain free.
        private void LaySleeper(float z)
        {
            // Shade between 0.8 and 1, worked out from z alone, so both halves match and a rebuild
            // gives the same result.
            var wear = 0.9f + 0.1f * MathF.Sin(z * z);
            using var worn = mesh.Tinted(_ => new Rgba(wear, wear, wear));
            var (corner, opposite) = (new Vector3(-0.47f, BedLevel, z - 0.12f), new Vector3(0.42f, 0, z + 0.12f));
            // The three ranges add to each other: the top shows up to 70, the sides join it within
            // 20, and the iron plate within 8.
            using (mesh.SeenWithin(70))
                mesh.Box(s_sleeper, corner, opposite, Sides.Top);
            using (mesh.SeenWithin(20))
                mesh.Box(s_sleeper, corner, opposite, Sides.Near | Sides.Far | Sides.Left);
            using (mesh.SeenWithin(8))
                mesh.BoxAt(s_iron, new(0, 0.015f, z), new(0.32f, 0.03f, 0.14f), Sides.Top | Sides.Near);
        }

        private void LayThirdRail(float fromZ, float toZ)
        {
            using var onRail = mesh.At(-1.45f, 0.3f, 0);
            using (mesh.Tessellated(2.5f))
            using (mesh.Smoothed(0))
                mesh.Extrude(s_cover, [new(-0.08f, 0), new(-0.05f, 0.12f), new(0.05f, 0.12f), new(0.08f, 0)], fromZ, toZ);

            using var near = mesh.SeenWithin(30);
            for (var z = fromZ + BracketSpacing / 2; z < toZ; z += BracketSpacing)
            {
                // The 0.3 taken off undoes the height of the scope, so the post stands on the bed.
                mesh.Box(s_iron, new(-0.2f, BedLevel - 0.3f, z - 0.05f), new(-0.13f, 0.13f, z + 0.05f), Sides.Walls);
                // This arm reaches over the cover, whose top at 0.12 lies within the arm's height
                // of 0.09 to 0.16.
                mesh.Box(s_iron, new(-0.2f, 0.09f, z - 0.05f), new(0.09f, 0.16f, z + 0.05f), Sides.Walls | Sides.Top);
            }
        }
    }
}
