using BlueLine.Content.World.Figures;

namespace BlueLine.Content.World;

/// <summary>Everyone who takes the train.</summary>
public static class People
{
    private static readonly Mesh s_driver = MeshOf(Crowd.Driver);
    private static readonly Mesh[] s_passengers = [.. Crowd.Passengers.Select(MeshOf)];

    /// <summary>Each call makes a new figure of one build and outfit.</summary>
    public static IReadOnlyList<Func<Figure>> Builders { get; } = [.. Crowd.Passengers.Zip(s_passengers, BuilderOf)];

    /// <summary>For slot 0 of a figure's renderer: the colour of the coat, jacket or dress.</summary>
    public static Material[] Clothing { get; } =
    [
        .. new[]
        {
            0x2F4A78, 0xA8342F, 0xD9A233, 0x3F6B4F, 0xC4A57C, 0x3A3D46, 0x7A3553,
            0x4F8FB8, 0xDDD8CC, 0xC9673A, 0x6B7047, 0x2B7C80, 0xD08C96, 0x7B5A40,
        }.Select(rgb => new Material(Rgba.Hex(rgb))),
    ];

    /// <summary>The person at the controls, to be made a child of a train. The desk hides all below his chest.</summary>
    public static SceneObject CreateDriver() =>
        new SceneObject("Driver").At(0.3, 1.08, -1.42).With(new MeshRenderer(s_driver, new Material(Rgba.Hex(Crowd.Uniform))));

    /// <summary>Never shown. Carried along with the camera, it keeps everyone's mesh ready for when a crowd appears.</summary>
    public static SceneObject CreateUnderstudies()
    {
        Rehearse();
        return new SceneObject("Understudies").With([.. s_passengers.Select(model => new MeshRenderer(model))]).Hidden();
    }

    /// <summary>
    /// Poses a throwaway skeleton in every clip once. Posing compiles the skeleton's and the clips' code, which is best done
    /// while the ride loads rather than when the first crowd starts to walk.
    /// </summary>
    private static void Rehearse()
    {
        foreach (var clip in (AnimationClip[])[Gait.Walk, Gait.Run, Stances.LookingAbout, Stances.HandsInPockets, Stances.Reading])
            _ = new Animator(Bones.Skeleton) { Clip = clip }.Bones;
    }

    private static Mesh MeshOf(Person person) => new(mesh => Model(mesh, person)) { Reach = 2 };

    private static Func<Figure> BuilderOf(Person person, Mesh model)
    {
        var scale = new Vector3(person.Girth, person.Height / Bones.Height, person.Girth);
        return () =>
        {
            var animator = new Animator(Bones.Skeleton) { Clip = person.Stance, HeadStart = Dice.Between(0, 60) };
            var renderer = new MeshRenderer(model, Clothing[0]) { Animator = animator };
            var body = new SceneObject("Body") { LocalScale = scale }.With(renderer);
            return new Figure(new SceneObject("Passenger").With(animator).Containing(body), person.Stance, Gait.Walk, Gait.Run);
        };
    }

    private static void Model(MeshBuilder mesh, Person person)
    {
        using (mesh.SeenWithin(Detail.Levels[^1].From))
            mesh.GroundShadow(new(0, 0.012f, 0.02f), new(0.46f, 0.42f), softness: 0.26f, darkness: 0.42f);

        using var shaded = mesh.Tinted(point => Physique.Shading(point));
        using var smooth = mesh.Smoothed();
        foreach (var detail in Detail.Levels)
        {
            using var from = mesh.SeenBeyond(detail.From);
            using var to = mesh.SeenWithin(detail.To);
            new Physique(mesh, person, detail).Build();
            new Visage(mesh, person, detail).Build();
            Belongings.Build(mesh, person, detail);
        }
    }
}
