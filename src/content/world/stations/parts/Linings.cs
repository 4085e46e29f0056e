/*
 * Makes ceilings as functions that fill one bay of a nave, from z = 0. The nave turns a share of
 * the way across and a depth below its surface into a point, so a lining need not know the vault's
 * shape. A negative depth lies above the surface.
 */
using static BlueLine.Content.World.Stations.HallPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>Ceilings that close a nave.</summary>
internal static class Linings
{
    public static Ceiling Smooth(Paint paint) => Striped(new Course(paint));

    /// <summary>
    /// Each Until must be greater than the one before: 0.3 and then the default give stripes from 0
    /// to 0.3 and from 0.3 to 1.
    /// </summary>
    public static Ceiling Striped(params Course[] courses) => (mesh, nave, _) =>
    {
        foreach (var (paint, from, to) in Course.Lay(courses, 1))
            mesh.Extrude(paint, nave.Profile(from, to), 0, Bay);
    };

    /// <summary>Folded like a fan, each fold in the next of the paints.</summary>
    public static Ceiling Pleated(float pitch, float depth, params Paint[] paints) => (mesh, nave, _) =>
    {
        foreach (var (fold, z) in Along(pitch).Index())
        {
            // The count starts afresh in each bay, so the colours run on evenly only if the number
            // of paints divides the folds in a bay. Without a paint the remainder would divide by
            // zero.
            var paint = paints[fold % paints.Length];
            Ribs.Sweep(mesh, paint, nave, [new(z, 0), new(z + pitch / 2, depth)]);
            Ribs.Sweep(mesh, paint, nave, [new(z + pitch / 2, depth), new(z + pitch, 0)]);
        }
    };

    /// <summary>Sunken panels, about as wide as they are long.</summary>
    public static Ceiling Coffered(Paint frame, Paint panel, float size, Paint? rosette = null) => (mesh, nave, _) =>
    {
        // Width plus rise serves as the length of the curve: 6 and 2 at a size of 1.5 give 5
        // cells. At least 1 is kept, since Ring divides by it.
        var count = Math.Max(1, (int)MathF.Round((nave.Width + nave.Rise) / size));
        using var faceted = mesh.Smoothed(0);
        using var whole = mesh.Tessellated(size * 2);
        foreach (var z in Along(size))
        {
            for (var cell = 0; cell < count; cell++)
            {
                var (rim, lip, back) = (Ring(0, 0), Ring(0.08f, 0), Ring(0.2f, -0.3f));
                mesh.Loft(frame, mesh.IsFar ? [rim, back] : [rim, lip, back]);
                mesh.Quad(panel, back[0], back[3], back[2], back[1]);
                // A margin of 0.5 shrinks the second ring to a point, so the rosette is a pyramid
                // that hangs 0.15 down from the panel.
                if (rosette is not null && mesh.IsNear)
                    mesh.Loft(rosette, [Ring(0.4f, -0.3f), Ring(0.5f, -0.15f)]);

                // The fifth point repeats the first to close the loft. In cell 1 of 5, a margin of
                // 0.2 spans the shares 0.24 to 0.36.
                Vector3[] Ring(float margin, float depth)
                {
                    var (outer, inner) = (nave.At((cell + margin) / count, depth), nave.At((cell + 1 - margin) / count, depth));
                    var (near, far) = (z + margin * size, z + (1 - margin) * size);
                    return [new(outer, near), new(inner, near), new(inner, far), new(outer, far), new(outer, near)];
                }
            }
        }
    };
}
