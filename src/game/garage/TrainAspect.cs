using BlueLine.Game.Save;

namespace BlueLine.Game.Garage;

/// <summary>Something about a train that is upgraded level by level.</summary>
/// <param name="Id">The id of the item that upgrades it.</param>
public sealed record TrainAspect(string Id, int Cap, Func<TrainData, int> LevelOf, Action<TrainData> Raise)
{
    public static TrainAspect Speed { get; } =
        new("upgrade_speed", TrainData.MaxSpeedLevel, train => train.m_speedLevel, train => train.m_speedLevel++);

    public static TrainAspect Engine { get; } =
        new("upgrade_engine", TrainData.MaxEngineLevel, train => train.m_engineLevel, train => train.m_engineLevel++);

    public static TrainAspect Brakes { get; } =
        new("upgrade_brakes", TrainData.MaxBrakesLevel, train => train.m_brakesLevel, train => train.m_brakesLevel++);

    public static TrainAspect Wagons { get; } =
        new("upgrade_wagons", TrainData.MaxWagonsLevel, train => train.m_wagonsLevel, train => train.m_wagonsLevel++);

    public static IReadOnlyList<TrainAspect> All { get; } = [Speed, Engine, Brakes, Wagons];

    public static TrainAspect? Find(string itemId) => All.FirstOrDefault(aspect => aspect.Id == itemId);

    /// <summary>The share of all its upgrades that a train has had.</summary>
    public static float Progress(TrainData train) =>
        (float)All.Sum(aspect => aspect.LevelOf(train) - 1) / All.Sum(aspect => aspect.Cap - 1);
}
