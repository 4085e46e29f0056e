using static BlueLine.Content.World.StationPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>The other track's tunnels, as far as the light reaches. Beyond that, the end walls hide its trains.</summary>
internal static class OtherTunnel
{
    private const float Length = 20;

    private static readonly Mesh s_mesh = new(mesh =>
    {
        using var lit = mesh.LitBy(new LightBaker { ContactDarkness = 0 });
        mesh.Lamp(Rgba.Hex(0xFFE6C4), new(0, 2.5f, 0), strength: 0.16f, reach: Length - 4);
        TunnelLining.Build(mesh, Length);
    });

    public static SceneObject CreateBoth() => new SceneObject("Other tunnels").Containing(
        new SceneObject("Near").At(OtherTrackX, 0, StartZ).Facing(180).With(new MeshRenderer(s_mesh)),
        new SceneObject("Far").At(OtherTrackX, 0, EndZ).With(new MeshRenderer(s_mesh)));
}
