namespace BlueLine.Content.World;

/// <summary>Everyone who takes the train.</summary>
public static class People
{
    /// <summary>Each call makes a new figure of one build and outfit.</summary>
    public static IReadOnlyList<Func<Figure>> Builders { get; } = [.. Enumerable.Repeat(Create, 12)];

    /// <summary>For slot 0 of a figure's renderer: the colour of the coat, jacket or dress.</summary>
    public static Material[] Clothing { get; } =
    [
        .. new[]
        {
            0x2F4A78, 0xA8342F, 0xD9A233, 0x3F6B4F, 0xC4A57C, 0x3A3D46, 0x7A3553,
            0x4F8FB8, 0xDDD8CC, 0xC9673A, 0x6B7047, 0x2B7C80, 0xD08C96, 0x7B5A40,
        }.Select(rgb => new Material(Rgba.Hex(rgb))),
    ];

    private static Figure Create()
    {
        var clip = new AnimationClip(1, (_, _) => { });
        var animator = new Animator([]) { HeadStart = Dice.Between(0, 60) };
        var body = new SceneObject("Body").With(new MeshRenderer(null));
        return new Figure(new SceneObject("Passenger").With(animator).Containing(body), clip, clip, clip);
    }
}
