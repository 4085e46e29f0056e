/*
 * Builds skull, hair, hat and face around one formula, OnSkull, which turns longitude and latitude
 * into a point. Skin, hair and features use that formula with different swells or lifts, so a
 * change to the head's shape carries them along; the neck, hat, bun and ponytail have fixed
 * positions and have to be adjusted by hand. Build adds the neck and eyes below the farthest
 * level, and BuildFace the rest of the face at the closest. The whole head follows the head bone.
 */
using static BlueLine.Content.World.Figures.Person;

namespace BlueLine.Content.World.Figures;

/// <summary>Models a person's head, at one level of detail.</summary>
internal sealed class Visage(MeshBuilder mesh, Person person, Detail detail)
{
    private const float Pole = MathF.PI / 2;

    /// <summary>The latitude below which hair hangs straight down.</summary>
    private const float EarLobe = -0.3f;

    /// <summary>
    /// Declared before s_face, whose function reads it, since static fields are set in the order of
    /// the text.
    /// </summary>
    private static readonly Vector3 s_centre = new(0, 1.645f, 0.012f);

    // Longitude from the nose and latitude, in radians.
    private static readonly SheetGrid s_face =
        new(new Sheet((u, v) => OnSkull(u, v, 1)), [-0.9f, -0.3f, 0.3f, 0.9f], [-0.8f]) { Lift = 0.002f };

    private int Rows => detail.TrunkSides / 2;

    public void Build()
    {
        using var bone = mesh.OnBone(Bones.Head);
        var skin = Own(person.Skin);
        mesh.Surface(skin, detail.TrunkSides, Rows + (detail.IsClose ? 1 : 0),
            (u, v) => OnSkull(Around(u), (2 * v - 1) * Pole, 1));
        BuildHair();
        if ((person.WoollyHat ?? person.Cap) is { } hat)
            BuildHat(Own(hat));
        if (detail.IsDistant)
            return;
        // Reaches up to 1.6, well inside the skull, whose lowest point is at 1.645 - 0.118 =
        // 1.527.
        detail.Shape(mesh, Shaded(person.Skin, 0.14f), detail.LimbSides, new(1.48f, 0.047f, 0.05f), new(1.6f, 0.044f, 0.05f));
        // The dark of the eyes, lifted off the sheet on which BuildFace lays the white. It is all
        // that middle distances show of the face.
        mesh.BothSides(() => mesh.Cover(Own(0x2A211E), s_face.Lifted(0.001f), Patch.Around(0.41f, 0.03f, 0.17f, 0.16f)));
        if (detail.IsClose)
            BuildFace(skin);
    }

    private static float Around(float share) => (2 * share - 1) * MathF.PI;

    private static Paint Shaded(int rgb, float amount) =>
        Own(rgb) with { Colour = Rgba.Lerp(Rgba.Hex(rgb), Rgba.Hex(0x50180F), amount) };

    private static Vector3 OnSkull(float longitude, float latitude, float swell)
    {
        // In floats the cosine at the pole comes out just below 0, and its fractional power would
        // be NaN without the Max. The power of 0.8 makes the head fuller than a ball.
        var (height, round) = (MathF.Sin(latitude), MathF.Pow(MathF.Max(MathF.Cos(latitude), 0), 0.8f));
        // Grows from 0 at the middle of the head to 1 at the bottom, where it narrows the face and
        // brings the chin 0.025 ahead.
        var jaw = MathF.Max(0, -height);
        var across = -MathF.Sin(longitude) * round * (0.087f - 0.012f * jaw);
        var ahead = MathF.Cos(longitude) * round * 0.097f + 0.025f * jaw * jaw;
        return s_centre + swell * new Vector3(across, height * 0.118f, ahead);
    }

    private void BuildFace(Paint skin)
    {
        var lips = skin with { Colour = Rgba.Lerp(Rgba.Hex(person.Skin), Rgba.Hex(0x9A2F35), person.IsWoman ? 0.75f : 0.45f) };
        // The lips lie within the beard's patch, so with a beard they are lifted above its 0.005.
        var mouth = s_face.Lifted(person.HasBeard ? 0.007f : 0.001f);
        if (person.HasBeard)
            mesh.Cover(Own(person.Hair), s_face.Lifted(0.005f), new Patch(-1.4f, -1.35f, 1.4f, -0.38f));
        // Builds half a face. Lips and nose have points at longitude 0, where the two halves join.
        mesh.BothSides(() =>
        {
            mesh.Cover(Own(0xF2EEE8), s_face, Patch.Around(0.42f, 0.02f, 0.28f, 0.12f));
            mesh.Polygon(lips, mouth.At(0, -0.58f), mouth.At(0, -0.5f), mouth.At(0.36f, -0.44f), mouth.At(0.2f, -0.55f));

            // Level brows frown when they are seen from above, so these droop towards the temples.
            mesh.Polygon(Own(person.Hair), s_face.At(0.2f, 0.27f), s_face.At(0.42f, 0.3f), s_face.At(0.68f, 0.17f));
            mesh.Polygon(Shaded(person.Skin, 0.07f), s_face.At(0, -0.27f, 0.02f), s_face.At(0, 0.08f), s_face.At(0.2f, -0.3f));
            mesh.Polygon(Shaded(person.Skin, 0.25f), s_face.At(0, -0.33f), s_face.At(0, -0.27f, 0.02f), s_face.At(0.2f, -0.3f));
            if (!person.IsWoman)
                mesh.Ellipsoid(skin, s_face.At(1.6f, -0.08f), new(0.012f, 0.028f, 0.017f), sides: 4);
        });
    }

    /// <summary>The latitude down to which the hair grows.</summary>
    private float HairlineAt(float longitude)
    {
        // Values below EarLobe become length in BuildHair: -2 hangs (2 - 0.3) * 0.12 = 0.2 m down,
        // and -1.1 about 0.1 m.
        var nape = person.Hairdo switch { Hairdo.Long => -2f, Hairdo.Bob => -1.1f, _ => -0.6f };
        var ear = person.Hairdo is Hairdo.Long or Hairdo.Bob ? nape * 0.8f : 0.15f;
        // Coarse heads have columns at 1.05 or 1.57 from the nose. A limit of 1.6 leaves these on
        // the brow line; with 1 they would drop to the ear and draw hair across the face.
        var temple = detail.IsClose ? 1 : 1.6f;
        return longitude < temple ? 0.55f - 0.15f * longitude : float.Lerp(ear, nape, MathF.Min((longitude - 1) / 1.5f, 1));
    }

    private void BuildHair()
    {
        var hair = Own(person.Hair);
        mesh.Surface(hair, detail.TrunkSides, Rows, (u, v) =>
        {
            // Runs from the hairline up to the crown. Below EarLobe the point stays at that
            // latitude and is moved straight down, so long hair does not curl in under the chin.
            var latitude = float.Lerp(HairlineAt(MathF.Abs(Around(u))), Pole, v);
            var hanging = Vector3.UnitY * MathF.Min(latitude - EarLobe, 0) * 0.12f;
            // Coarse faces cut deeper into the round, so the hair needs a wider margin to stay
            // outside the skull.
            return OnSkull(Around(u), MathF.Max(latitude, EarLobe), swell: detail.IsClose ? 1.13f : 1.2f) + hanging;
        });
        if (detail.IsDistant)
            return;
        if (person.Hairdo == Hairdo.Bun)
            mesh.Ball(hair, new(0, 1.735f, -0.095f), 0.05f, detail.LimbSides);
        if (person.Hairdo == Hairdo.Ponytail)
            detail.Shape(mesh, hair, detail.LimbSides, new(1.46f, 0, 0, -0.14f),
                new(1.62f, 0.035f, 0.035f, -0.135f), new(1.72f, 0.015f, 0.02f, -0.09f));
    }

    private void BuildHat(Paint paint)
    {
        // Either top clears the hair, which reaches 1.645 + 0.118 * 1.2 = 1.787 at the coarser
        // levels. Raising the hair's swell means raising these too.
        var top = person.Cap is null ? 1.805f : 1.79f;
        detail.Shape(mesh, paint, detail.TrunkSides,
            new(1.685f, 0.102f, 0.114f, 0.01f), new(1.735f, 0.098f, 0.11f, 0.01f, IsFine: true),
            new(1.78f, 0.066f, 0.076f, 0.005f), new(top, 0, 0));
        if (person.Cap is not null)
            mesh.Ellipsoid(paint, new(0, 1.695f, 0.11f), new(0.08f, 0.012f, 0.085f), detail.TrunkSides);
        else if (detail.IsClose && person.IsWoman)
            mesh.Ball(paint, new(0, top + 0.015f, 0), 0.032f, sides: 5);
    }
}
