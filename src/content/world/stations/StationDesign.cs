namespace BlueLine.Content.World.Stations;

/// <summary>All that makes one station differ from the others.</summary>
internal sealed record StationDesign(string Name, string LatinName)
{
    public required Hall Hall { get; init; }

    public required Lamplight Light { get; init; }

    public required Floor Floor { get; init; }

    /// <summary>The wall behind the track, from the level of the platform up to the ceiling.</summary>
    public required Course[] Wall { get; init; }

    /// <summary>Applied to each of the hall's naves.</summary>
    public required Ceiling[] Ceiling { get; init; }

    /// <summary>Lamps, benches and the like.</summary>
    public required Row[] Rows { get; init; }

    /// <summary>The facing of the end walls.</summary>
    public required Paint Stone { get; init; }

    /// <summary>Frames, cornices and mouldings.</summary>
    public required Paint Trim { get; init; }

    public required Emblem Emblem { get; init; }

    public Paint NameBoard { get; init; } = new(0x14428F);

    public IEnumerable<Row> AllRows => Hall.Supports.Concat(Rows);
}
