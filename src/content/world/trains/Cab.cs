using BlueLine.Content.World.Trains;

namespace BlueLine.Content.World;

/// <summary>What the driver sees of his own train.</summary>
public static class Cab
{
    private static readonly Dictionary<string, Func<SceneObject>> s_builders = new()
    {
        [TrainIds.Ema502] = BuilderOf(Ema502Cab.Design),
        [TrainIds.Model81717] = BuilderOf(Model81717Cab.Design),
        [TrainIds.Ekm] = BuilderOf(EkmCab.Design),
    };

    /// <summary>Where the cab camera belongs, from the train's nose. It looks straight ahead.</summary>
    public static Vector3 Eye => new(0, 2.65f, -0.9f);

    /// <summary>To be made a child of the cab camera's object.</summary>
    public static SceneObject Create(string id) => s_builders[id]().Named($"Cab {id}");

    private static Func<SceneObject> BuilderOf(CabDesign design)
    {
        var shell = new Mesh(mesh => CabShell.Build(mesh, design)) { Reach = 2 };
        var (speedometer, ammeter) = (NeedleOf(design.Speedometer), NeedleOf(design.Ammeter));
        return () =>
        {
            var fascia =
                new SceneObject("Fascia") { LocalPosition = Dashboard.FasciaOrigin, LocalRotation = Dashboard.FasciaTilt };
            var needles = new CabNeedles(fascia.AddChild(speedometer()), fascia.AddChild(ammeter()));
            return new SceneObject().With(new MeshRenderer(shell), needles).Containing(fascia);
        };
    }

    private static Func<SceneObject> NeedleOf(Dial dial)
    {
        var needle = new Mesh(dial.BuildNeedle) { Reach = dial.Radius * 2 };
        return () => new SceneObject("Needle") { LocalPosition = dial.Hub }.With(new MeshRenderer(needle));
    }
}
