namespace BlueLine.Content.World.Stations;

/// <summary>A bay is built three times over: in full for the near distance, more simply for the middle, and bare for the far.</summary>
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
