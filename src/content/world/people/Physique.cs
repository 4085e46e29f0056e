/*
 * Builds the coat, skirt, arms, legs and shoes as lofts over rings, and ties each point to a bone
 * by its height. Build makes the trunk once, then each arm and leg twice from the same right-hand
 * numbers, mirrored in x and bound to that side's bones. Measures are those of the skeleton in
 * Bones; People scales the finished body. Paints made by Own keep their colour, while the others
 * take on the clothing colour that the renderer supplies.
 */
using static BlueLine.Content.World.Figures.Bones;
using static BlueLine.Content.World.Figures.Person;

namespace BlueLine.Content.World.Figures;

/// <summary>Models a person from the neck down, at one level of detail.</summary>
internal sealed class Physique(MeshBuilder mesh, Person person, Detail detail)
{
    /// <summary>
    /// White leaves the clothing colour as it is, and the slightly darker sleeve stands out from
    /// the trunk.
    /// </summary>
    private static readonly Paint s_coat = new(0xFFFFFF);
    private static readonly Paint s_sleeve = new(0xEFEFEF);

    public void Build()
    {
        BuildTrunk();
        for (var side = Right; side <= Left; side++)
        {
            // Limbs are written for positive x. The side still has to be added to the bone
            // numbers, since mirroring moves only the points.
            using var mirrored = mesh.Scaled(SignOf(side), 1, 1);
            BuildArm(side);
            BuildLeg(side);
        }
    }

    /// <summary>Less light gets down to the legs than to the shoulders, and less still under the arms.</summary>
    public static Rgba Shading(Vector3 point, float underArm = 0) =>
        Rgba.Lerp(Rgba.White, Rgba.Hex(0xB4B4BA), MathF.Max(1 - point.Y / 1.45f, 0) + 0.7f * underArm * underArm);

    /// <summary>Skirts and coat tails swing with the thigh under them.</summary>
    private static int TrunkBone(Vector3 point) => point.Y switch
    {
        > WaistY => Chest,
        > 0.75f => Pelvis,
        _ => Thigh + (point.X > 0 ? Right : Left),
    };

    private void BuildTrunk()
    {
        var (waist, bust) = person.IsWoman ? (0.135f, 0.018f) : (0.165f, 0.005f);
        // Widens a long coat towards its hem: a hem at 0.52 gives 0.34 * 0.12 = 0.041, so the half
        // width there grows from 0.19 to 0.231. From 0.86 up there is no flare.
        var flare = MathF.Max(0, 0.86f - person.Hem) * 0.12f;
        // The ring at 0.94 is kept at each level when the coat flares; without it the flare would
        // run on up to the waist.
        Ring[] coat =
        [
            new(person.Hem, 0.19f + flare, 0.128f + flare * 1.4f), new(0.94f, 0.185f, 0.126f, -0.005f, IsFine: flare == 0),
            new(1.09f, waist, waist * 0.74f), new(1.29f, 0.18f, 0.122f, bust, IsFine: true), new(1.41f, 0.205f, 0.1f),
            new(1.465f, 0.145f, 0.075f, -0.008f, IsFine: true), new(1.51f, 0.055f, 0.055f, -0.005f),
        ];
        // A hem at 0.58 lies on the thigh bones, while the default 0.86 stays on the pelvis.
        using var bones = mesh.OnBones(TrunkBone);
        // At y = 1.2 a point in the middle is darkened by 1 - 1.2 / 1.45 = 0.17; at x = 0.2,
        // beside the arm, 0.7 is added.
        using var shaded = mesh.Tinted(point => Shading(point, underArm: point.Y < 1.4f ? MathF.Abs(point.X) / ArmX : 0));
        detail.Shape(mesh, s_coat, detail.TrunkSides, coat);
        if (person.Skirt is { } skirt)
            detail.Shape(mesh, Own(skirt), detail.TrunkSides, new(0.54f, 0.215f, 0.17f), new(0.9f, 0.175f, 0.115f));
        if (!detail.IsClose)
            return;

        // A narrow seam when no shirt shows, or a strip 0.084 wide. It follows the coat's own
        // rings, 0.002 ahead of them, so a change to the rings carries over. Rings at or below 0.8
        // are left out, so on a long coat it starts at 0.94.
        var opening = person.Shirt is null ? 0.006f : 0.042f;
        mesh.Loft(person.Shirt is { } shirt ? Own(shirt) : new Paint(0x808080), new[] { -opening, opening }.Select(x =>
            coat.Where(ring => ring.Y > 0.8f).Select(ring => new Vector3(x, ring.Y, ring.Z + ring.HalfDepth + 0.002f))));
        detail.Shape(mesh, new Paint(0xC8C8C8), detail.TrunkSides,
            new(1.47f, 0.1f, 0.072f, -0.022f), new(1.54f, 0.068f, 0.058f, -0.026f));
    }

    private void BuildArm(int side)
    {
        using var placed = mesh.At(ArmX, 0, 0);
        using var bones = mesh.OnBones(point => (point.Y < ElbowY ? Forearm : UpperArm) + side);
        // The ring at 1.14 lies just above the elbow and stays at each level, so the sleeve can
        // bend there. The one at 1.37 is dropped only from the farthest level.
        detail.Shape(mesh, s_sleeve, detail.LimbSides,
            new(0.88f, 0.034f, 0.037f), new(1.09f, 0.045f, 0.049f, IsFine: true), new(1.14f, 0.047f, 0.052f),
            new(1.37f, 0.052f, 0.062f, IsFine: detail.IsDistant), new(1.415f, 0.034f, 0.048f, IsFine: true), new(1.435f, 0, 0));
        if (detail.IsDistant)
            return;
        // The wrist reaches 0.9, inside the sleeve that ends at 0.88, so no gap shows.
        detail.Shape(mesh, Own(person.Skin), detail.IsClose ? 5 : 3,
            new(0.755f, 0.004f, 0.012f), new(0.79f, 0.02f, 0.036f, IsFine: true),
            new(0.83f, 0.023f, 0.04f), new(0.9f, 0.02f, 0.024f));
        if (side == Right && person.Stance == Stances.Reading)
            mesh.BoxAt(Own(0x15171B), new(-0.015f, 0.76f, 0.035f), new(0.072f, 0.14f, 0.012f));
    }

    private void BuildLeg(int side)
    {
        // The top ring is not slimmed, so the legs keep their width at the hip.
        var slim = person.Skirt is null && !person.IsWoman ? 1 : 0.8f;
        using var placed = mesh.At(LegX, 0, 0);
        // Closed before the shoe is made, because that belongs to the foot bone alone.
        using (mesh.OnBones(point => (point.Y < KneeY ? Shin : Thigh) + side))
        {
            detail.Shape(mesh, Own(person.Legs), detail.LimbSides,
                new(0.06f, 0.046f * slim, 0.05f * slim), new(0.35f, 0.06f * slim, 0.066f * slim, -0.01f, IsFine: true),
                new(0.47f, 0.058f * slim, 0.062f * slim, IsFine: true), new(0.52f, 0.063f * slim, 0.068f * slim),
                new(0.78f, 0.08f * slim, 0.086f * slim, IsFine: true), new(0.92f, 0.07f, 0.075f));
        }
        if (detail.IsDistant)
            return;
        using var foot = mesh.OnBone(Foot + side);
        detail.Shape(mesh, Own(person.Shoes), detail.IsClose ? 8 : 4,
            new(0, 0.048f, 0.128f, 0.05f), new(0.045f, 0.048f, 0.124f, 0.048f, IsFine: true), new(0.105f, 0.038f, 0.05f));
    }
}
