namespace BlueLine.Desktop.Rendering;

/// <summary>Tells the surface shader about the fog, the head light and the two nearest light zones.</summary>
internal static class SceneLights
{
    public static void Apply(ShaderProgram program, in View view)
    {
        program.Set("fog", new Vector2(Fog.Thickness, view.FarClip));
        ApplySpot(program, SpotLight.NearestTo(view.Eye), view.Eye);
        var nearest = LightZone.NearestTo(view.Eye);
        ApplyZone(program, ("zoneSpan[0]", "zoneAbove[0]", "zoneBelow[0]"), nearest, view.Eye);
        ApplyZone(program, ("zoneSpan[1]", "zoneAbove[1]", "zoneBelow[1]"), LightZone.NearestTo(view.Eye, nearest), view.Eye);
    }

    private static void ApplySpot(ShaderProgram program, SpotLight? spot, Point3 eye)
    {
        var pose = spot?.Owner.DrawnPose ?? Pose.Identity;
        program.Set("spotPlace", new Vector4(pose.Position - eye, spot?.Range ?? 1));
        program.Set("spotAim", new Vector4(pose.Forward, float.CosPi(MathF.Max(spot?.SpotAngle ?? 0, 1) / 360)));
        program.Set("spotLight", spot is null ? Vector3.Zero : spot.Colour.ToLinear() * spot.Intensity);
    }

    private static void ApplyZone(
        ShaderProgram program, (string Span, string Above, string Below) names, LightZone? zone, Point3 eye)
    {
        var start = zone is null ? 0 : (zone.Owner.Position - eye).Z;
        var pools = zone?.LampSpacing is { } spacing ? new Vector2(1 / spacing, 1) : Vector2.Zero;
        program.Set(names.Span, new Vector4(start, start + (zone?.Length ?? 0), pools.X, pools.Y));
        program.Set(names.Above, zone is null ? Vector3.Zero : zone.Above.ToLinear() * zone.Intensity);
        program.Set(names.Below, zone is null ? Vector3.Zero : zone.Below.ToLinear() * zone.Intensity);
    }
}
