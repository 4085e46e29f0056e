namespace BlueLine.Content.World.Trains;

/// <summary>All that sets one type of train apart from the others, seen from outside.</summary>
internal sealed class TrainDesign
{
    /// <summary>Also names the drawing on its face: assets/art/trains/{Id}-face.svg.</summary>
    public required string Id { get; init; }

    public required EndShape Nose { get; init; }

    /// <summary>From the sill up to the roof.</summary>
    public required Band[] Livery { get; init; }

    public required Band[] FaceLivery { get; init; }

    public required Band[] DoorLivery { get; init; }

    /// <summary>For gutters and the walls between cars.</summary>
    public required Paint Trim { get; init; }

    /// <summary>The heights of the ribs along its sides.</summary>
    public float[] Ribs { get; init; } = [];

    /// <summary>The heights on the <see cref="Hull"/>'s sheet of the ribs along the roof, between gutter and crown.</summary>
    public float[] RoofRibs { get; init; } = [];

    /// <summary>The paint of the roof: the uppermost band of the <see cref="Livery"/>.</summary>
    public Paint Roof => Livery[^1].Paint;

    public required int WindowsInBay { get; init; }

    public required Patch[] Windscreens { get; init; }

    public required Decor Decor { get; init; }

    /// <summary>Adds the lamps of one half of the face.</summary>
    public required Action<MeshBuilder, SheetGrid> FitLamps { get; init; }

    /// <summary>Adds wipers, handrails and boards to the face.</summary>
    public required Action<MeshBuilder, SheetGrid> DressFace { get; init; }

    /// <summary>Adds the vents that stand on the roof of a saloon, between <see cref="Saloon.Front"/> and its back.</summary>
    public required Action<MeshBuilder> FitVents { get; init; }
}
