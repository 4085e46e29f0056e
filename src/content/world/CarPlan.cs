namespace BlueLine.Content.World;

/// <summary>The measures that all trains share, in metres. A train's origin is its nose, and its cars trail to -z.</summary>
public static class CarPlan
{
    /// <summary>From coupling to coupling.</summary>
    public const float Length = 19.2f;

    public const float HalfWidth = 1.35f;
    public const float DoorWidth = 1.2f;

    /// <summary>How far behind a car's front the middle of each doorway lies.</summary>
    public static IReadOnlyList<float> DoorOffsets { get; } = [3.0f, 7.4f, 11.8f, 16.2f];

    /// <summary>The z of every doorway of a train, from the nose back.</summary>
    public static IEnumerable<float> Doorways(int cars) =>
        Enumerable.Range(0, cars).SelectMany(car => DoorOffsets.Select(offset => -(car * Length + offset)));
}
