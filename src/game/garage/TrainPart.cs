using BlueLine.Game.Save;

namespace BlueLine.Game.Garage;

/// <summary>A part of a train that wears and is repaired.</summary>
/// <param name="Id">The id of the item that repairs it.</param>
public sealed record TrainPart(string Id, Func<TrainData, float> HealthOf, Action<TrainData> Restore)
{
    public static TrainPart Engine { get; } =
        new("repair_engine", train => train.m_engineHealth, train => train.m_engineHealth = 1);

    public static TrainPart Brakes { get; } =
        new("repair_brakes", train => train.m_brakesHealth, train => train.m_brakesHealth = 1);

    public static TrainPart Wheels { get; } =
        new("repair_wheels", train => train.m_wheelsHealth, train => train.m_wheelsHealth = 1);

    public static IReadOnlyList<TrainPart> All { get; } = [Engine, Brakes, Wheels];

    public static TrainPart? Find(string itemId) => All.FirstOrDefault(part => part.Id == itemId);

    public static float MeanHealth(TrainData train) => All.Average(part => part.HealthOf(train));
}
