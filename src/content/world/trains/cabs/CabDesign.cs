namespace BlueLine.Content.World.Trains;

/// <summary>All that sets one cab apart from the others. A cab's origin is the driver's eye.</summary>
internal sealed class CabDesign
{
    public required Paint Walls { get; init; }

    public required Paint Frames { get; init; }

    public required Paint Desk { get; init; }

    /// <summary>The face of the desk that the instruments are set in.</summary>
    public required Paint Fascia { get; init; }

    /// <summary>Of the lamp over the desk.</summary>
    public required Rgba Light { get; init; }

    /// <summary>Half the width of the windscreen; there is another window on either side of it.</summary>
    public required float HalfWidth { get; init; }

    public required float CornerRadius { get; init; }

    /// <summary>How much narrower the cab gets for each metre of height.</summary>
    public float Taper { get; init; }

    public required Dial Speedometer { get; init; }

    /// <summary>Shows how hard the train pulls or brakes.</summary>
    public required Dial Ammeter { get; init; }

    /// <summary>Adds the other instruments, in the space of the <see cref="Dashboard"/>'s fascia.</summary>
    public required Action<MeshBuilder> Equip { get; init; }

    /// <summary>Adds what hangs round the windows.</summary>
    public required Action<MeshBuilder, SheetGrid> Furnish { get; init; }
}
