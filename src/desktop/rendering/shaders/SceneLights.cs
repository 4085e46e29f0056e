/*
 * Takes the lighting around the eye once, when constructed, and hands it to shader programs as
 * uniforms. Places are stored relative to the eye, as the shader's vertices are, so a copy only
 * suits the view it was made from. A missing light becomes values that add nothing.
 */
namespace BlueLine.Desktop.Rendering;

/// <summary>The fog, the head light and the two nearest light zones, as the surface shader has them.</summary>
internal readonly record struct SceneLights
{
    private readonly Vector2 _fog;
    private readonly (Vector4 Place, Vector4 Aim, Vector3 Light) _spot;
    private readonly (Vector4 Span, Vector3 Above, Vector3 Below) _nearestZone;
    private readonly (Vector4 Span, Vector3 Above, Vector3 Below) _nextZone;

    public SceneLights(in View view)
    {
        _fog = new Vector2(Fog.Thickness, view.FarClip);
        _spot = Describe(SpotLight.NearestTo(view.Eye), view.Eye);
        // The nearest zone is left out of the second search, or its light would count twice.
        var nearest = LightZone.NearestTo(view.Eye);
        _nearestZone = Describe(nearest, view.Eye);
        _nextZone = Describe(LightZone.NearestTo(view.Eye, except: nearest), view.Eye);
    }

    public void ApplyTo(ShaderProgram program)
    {
        program.Set("fog", _fog);
        program.Set("spotPlace", _spot.Place);
        program.Set("spotAim", _spot.Aim);
        program.Set("spotLight", _spot.Light);
        program.Set("zoneSpan[0]", _nearestZone.Span);
        program.Set("zoneAbove[0]", _nearestZone.Above);
        program.Set("zoneBelow[0]", _nearestZone.Below);
        program.Set("zoneSpan[1]", _nextZone.Span);
        program.Set("zoneAbove[1]", _nextZone.Above);
        program.Set("zoneBelow[1]", _nextZone.Below);
    }

    private static (Vector4, Vector4, Vector3) Describe(SpotLight? spot, Point3 eye)
    {
        var pose = spot?.Owner.DrawnPose ?? Pose.Identity;
        // The shader divides by the range and by one minus the cosine, so a missing spot has range
        // 1 and the angle is at least 1 degree. An angle of 60 gives the cosine of 30 degrees,
        // 0.866.
        return (
            new Vector4(pose.Position - eye, spot?.Range ?? 1),
            new Vector4(pose.Forward, float.CosPi(MathF.Max(spot?.SpotAngle ?? 0, 1) / 360)),
            spot is null ? Vector3.Zero : spot.Colour.ToLinear() * spot.Intensity);
    }

    private static (Vector4, Vector3, Vector3) Describe(LightZone? zone, Point3 eye)
    {
        if (zone is null)
            return default;
        var start = (zone.Owner.Position - eye).Z;
        // Lamps 20 apart give 0.05 pools per metre at full share; without a spacing the share is
        // 0, and the zone is lit evenly along its length.
        var pools = zone.LampSpacing is { } spacing ? new Vector2(1 / spacing, 1) : Vector2.Zero;
        return (
            new Vector4(start, start + zone.Length, pools.X, pools.Y),
            zone.Above.ToLinear() * zone.Intensity,
            zone.Below.ToLinear() * zone.Intensity);
    }
}
