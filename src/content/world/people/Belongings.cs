/*
 * Adds the backpack, scarf and bag to a figure's mesh at one level of detail, in the coordinates
 * of the unscaled standing body. Build binds them to the chest bone, so they move as rigid pieces
 * with the upper body, even where they hang below the waist. The backpack is built at each level,
 * scarf and bag only nearer than the last one, and the straps only at the closest.
 */
using static BlueLine.Content.World.Figures.Person;

namespace BlueLine.Content.World.Figures;

/// <summary>Models what a person carries, or wears over the coat.</summary>
internal static class Belongings
{
    public static void Build(MeshBuilder mesh, Person person, Detail detail)
    {
        using var bone = mesh.OnBone(Bones.Chest);
        if (person.Backpack is { } backpack)
            BuildBackpack(mesh, Own(backpack), detail);
        if (detail.IsDistant)
            return;
        if (person.Scarf is { } scarf)
            BuildScarf(mesh, Own(scarf), detail);
        if (person.Bag is { } bag)
            BuildBag(mesh, Own(bag), detail);
    }

    private static void BuildBackpack(MeshBuilder mesh, Paint paint, Detail detail)
    {
        // Away from the closest level the rings at 1.04, 1.39 and 1.45 remain; the last has no
        // width and so closes the top.
        detail.Shape(mesh, paint, detail.TrunkSides,
            new(1.01f, 0.03f, 0.02f, -0.17f, IsFine: true),
            new(1.04f, 0.145f, 0.09f, -0.18f), new(1.2f, 0.15f, 0.1f, -0.19f, IsFine: true),
            new(1.39f, 0.125f, 0.07f, -0.165f), new(1.45f, 0, 0, -0.13f));
        if (!detail.IsClose)
            return;
        // Goes from the back over the shoulder and round under the arm; only the side at positive
        // x is listed.
        Vector3[] strap =
        [
            new(0.1f, 1.42f, -0.12f), new(0.11f, 1.495f, -0.01f), new(0.115f, 1.42f, 0.085f),
            new(0.125f, 1.28f, 0.11f), new(0.16f, 1.12f, 0.04f),
        ];
        mesh.BothSides(() => mesh.Tube(paint, strap, 0.018f, sides: 3));
    }

    private static void BuildScarf(MeshBuilder mesh, Paint paint, Detail detail)
    {
        detail.Shape(mesh, paint, detail.TrunkSides, new(1.45f, 0.09f, 0.095f),
            new(1.5f, 0.1f, 0.1f, IsFine: true), new(1.555f, 0.066f, 0.07f));
        mesh.Quad(paint, new(0.085f, 1.22f, 0.17f), new(0.07f, 1.48f, 0.12f), new(0, 1.48f, 0.12f), new(0.01f, 1.22f, 0.175f));
    }

    /// <summary>It is slung across the body and rests behind the hip, where no limb swings through it.</summary>
    private static void BuildBag(MeshBuilder mesh, Paint paint, Detail detail)
    {
        mesh.BoxAt(paint, new(-0.03f, 0.98f, -0.175f), new(0.26f, 0.2f, 0.08f));
        if (!detail.IsClose)
            return;
        // Starts inside the bag, crosses the shoulder at positive x and returns at x = -0.16, the
        // bag's other end, so it is not mirrored.
        Vector3[] strap =
        [
            new(-0.02f, 1.07f, -0.16f), new(0.09f, 1.39f, -0.11f), new(0.115f, 1.495f, -0.01f), new(0.09f, 1.42f, 0.105f),
            new(0.02f, 1.28f, 0.15f), new(-0.15f, 1.07f, 0.08f), new(-0.16f, 1.04f, -0.15f),
        ];
        mesh.Tube(paint, strap, 0.012f, sides: 3);
    }
}
