using static BlueLine.Content.World.Stations.HallPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>The island and the pits of the tracks on either side.</summary>
internal static class Platform
{
    private const float PavedX = Floor.SlabsAcross * Floor.Slab;

    private static readonly Paint s_safetyLine = new(0xF0BA20, "tactile", 0.3f) { Emission = 0.08f };
    private static readonly Paint s_margin = Finishes.Granite(0x78736F);
    private static readonly Paint s_kerb = new(0xDAD6CE, "granite", 1);
    private static readonly Paint s_pit = new(0x77716A, "concrete", 3);

    /// <summary>What the walls throw back into the pit.</summary>
    private static readonly Rgba s_spill = Rgba.Hex(0xFFF6EA);

    public static void Pave(MeshBuilder mesh, Floor floor)
    {
        if (mesh.IsFar)
            mesh.Extrude(floor.Blend(), [new(0, 0), new(PavedX, 0)], 0, Bay);
        else
            floor.Lay(mesh);
    }

    /// <summary>From the safety line to the foot of the wall, without the track.</summary>
    public static void BuildEdge(MeshBuilder mesh)
    {
        mesh.Shade(new(EdgeX - 0.6f, BedY, -Bay), new(EdgeX + 0.1f, -0.5f, 2 * Bay), darkness: 0.85f, softness: 0.45f);
        mesh.LineLamp(s_spill, new(TrackX + 0.3f, 0.2f, -1), new(TrackX + 0.3f, 0.2f, Bay + 1), strength: 0.36f, reach: 3.6f);
        using var coarse = mesh.Tessellated(mesh.IsNear ? 1 : 3);

        // The line starts under the slabs, whose corners are not its own: a plain joint would show pinholes.
        mesh.Extrude(s_safetyLine, [new(PavedX - 0.03f, -0.003f), new(PavedX + 0.3f, 0)], 0, Bay);
        mesh.Extrude(s_margin, [new(PavedX + 0.3f, 0), new(EdgeX - 0.2f, 0)], 0, Bay);
        mesh.Extrude(s_kerb, [new(EdgeX - 0.2f, 0), new(EdgeX, 0), new(EdgeX, -0.14f)], 0, Bay);
        mesh.Extrude(s_pit, [new(EdgeX, -0.14f), new(EdgeX - 0.3f, -0.6f), new(EdgeX - 0.3f, BedY)], 0, Bay);
        mesh.Extrude(s_pit, [new(TrackX + Track.BedHalfWidth, BedY), new(WallX, BedY)], 0, Bay);
    }

    public static void LayTracks(MeshBuilder mesh)
    {
        using var coarse = mesh.Tessellated(2);
        using (mesh.At(TrackX, -StationPlan.FloorY, 0))
            mesh.LayTrack(0, Bay);

        // The platform hides the other track from all but the nearest eye.
        using (mesh.SeenWithin(2))
        using (mesh.At(-TrackX, -StationPlan.FloorY, Bay, heading: 180))
            mesh.LayTrack(0, Bay);
    }
}
