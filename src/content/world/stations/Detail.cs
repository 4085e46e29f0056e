namespace BlueLine.Content.World.Stations;

/// <summary>A bay is built three times: in full for close by, more simply for the middle distance, and bare for afar.</summary>
internal static class Detail
{
    /// <summary>Metres from the eye to the closest end of a bay.</summary>
    public const float Near = 11;

    public const float Far = 35;

    extension(MeshBuilder mesh)
    {
        public bool IsNear => mesh.SeenFrom < Near;

        public bool IsFar => mesh.SeenFrom >= Far;

        /// <summary>Fewer sides for something round, the farther off it is seen.</summary>
        public int Facets(int near) => Math.Max(4, mesh.IsNear ? near : mesh.IsFar ? near / 3 : near * 3 / 5);
    }
}
