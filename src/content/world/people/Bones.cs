namespace BlueLine.Content.World.Figures;

/// <summary>
/// The skeleton of a person of <see cref="Height"/>. Limbs are numbered for the right side; the left one follows.
/// </summary>
internal static class Bones
{
    public const float Height = 1.76f;
    public const float HipY = 0.92f;
    public const float WaistY = 1.06f;
    public const float KneeY = 0.5f;
    public const float AnkleY = 0.08f;
    public const float ElbowY = 1.13f;
    public const float ArmX = 0.2f;
    public const float LegX = 0.084f;

    public const int Ground = 0;
    public const int Pelvis = 1;
    public const int Chest = 2;
    public const int Head = 3;
    public const int UpperArm = 4;
    public const int Forearm = 6;
    public const int Thigh = 8;
    public const int Shin = 10;
    public const int Foot = 12;

    /// <summary>To be added to the number of a limb.</summary>
    public const int Right = 0, Left = 1;

    public static Joint[] Skeleton { get; } =
    [
        new(null, Vector3.Zero), new(Ground, new(0, HipY, 0)), new(Pelvis, new(0, WaistY, 0)), new(Chest, new(0, 1.53f, 0)),
        new(Chest, new(ArmX, 1.39f, 0)), new(Chest, new(-ArmX, 1.39f, 0)),
        .. Pair(UpperArm, ArmX, ElbowY),
        new(Pelvis, new(LegX, HipY, 0)), new(Pelvis, new(-LegX, HipY, 0)),
        .. Pair(Thigh, LegX, KneeY),
        .. Pair(Shin, LegX, AnkleY),
    ];

    /// <summary>The sign of x on a side.</summary>
    public static int SignOf(int side) => side == Right ? 1 : -1;

    private static Joint[] Pair(int parent, float x, float y) =>
        [new(parent + Right, new(x, y, 0)), new(parent + Left, new(-x, y, 0))];
}
