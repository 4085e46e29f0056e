namespace BlueLine.Content;

public static class TrainIds
{
    public const string Ema502 = "ema-502";
    public const string Model81717 = "81-717-714";
    public const string Ekm = "e-km";

    /// <summary>In the order of the garage; every player owns the first.</summary>
    public static IReadOnlyList<string> All { get; } = [Ema502, Model81717, Ekm];
}
