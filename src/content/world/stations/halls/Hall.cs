namespace BlueLine.Content.World.Stations;

/// <summary>A type of station: how its roof is divided and what carries it.</summary>
internal abstract record Hall
{
    /// <summary>From the wall behind the track to the middle of the platform.</summary>
    public abstract Nave[] Naves { get; }

    public virtual Row[] Supports => [];

    /// <summary>Deep stations are left by escalator, shallow ones by stairs.</summary>
    public virtual bool IsDeep => false;

    /// <summary>Whatever runs the length of half a bay and is not a ceiling.</summary>
    public virtual void Build(MeshBuilder mesh, Lamplight light)
    {
    }
}
