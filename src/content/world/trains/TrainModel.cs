using BlueLine.Content.World.Trains;

namespace BlueLine.Content.World;

/// <summary>A train as it is seen, with its nose at the root's origin.</summary>
/// <param name="Head">The leading end, with its white lamps lit.</param>
/// <param name="FrontLeaves">The pivots of the doors on the left, from the nose back. They are closed at local zero.</param>
public sealed record TrainModel(SceneObject Root, MeshRenderer Head, SceneObject[] FrontLeaves, SceneObject[] RearLeaves)
{
    /// <summary>The root is named by the id and the number of cars, as in "e-km_4".</summary>
    public static TrainModel Create(string id, int cars)
    {
        var meshes = TrainMeshes.Of(id);
        var doorways = CarPlan.Doorways(cars).Select(z => new SceneObject("Doorway").At(0, 0, z).Containing(
            new SceneObject("Front leaf").With(new MeshRenderer(meshes.FrontLeafMesh)),
            new SceneObject("Rear leaf").With(new MeshRenderer(meshes.RearLeafMesh)))).ToArray();
        var head = new MeshRenderer(meshes.CabEndMesh, FaceFittings.Leading);
        var root = new SceneObject($"{id}_{cars}").Containing(doorways).Containing(
            new SceneObject("Head").With(head),
            new SceneObject("Tail").At(0, 0, -cars * CarPlan.Length).Facing(180)
                .With(new MeshRenderer(meshes.CabEndMesh, FaceFittings.Trailing)),
            CarByCar("Saloons", meshes.SaloonMesh, 0, cars),
            CarByCar("Gangways", meshes.GangwayMesh, CarPlan.Length, cars - 1),
            CarByCar("Front bogies", Bogie.Mesh, Bogie.Inset, cars),
            CarByCar("Rear bogies", Bogie.Mesh, CarPlan.Length - Bogie.Inset, cars));
        return new(root, head, [.. doorways.Select(way => way.Children[0])], [.. doorways.Select(way => way.Children[1])]);
    }

    private static SceneObject CarByCar(string name, Mesh mesh, float behindNose, int copies) =>
        new SceneObject(name).At(0, 0, -behindNose).With(new MeshRenderer(mesh) { Copies = copies, Spacing = -CarPlan.Length });
}
