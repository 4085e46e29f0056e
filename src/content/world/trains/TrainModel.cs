namespace BlueLine.Content.World;

/// <summary>A train as it is seen, with its nose at the root's origin.</summary>
/// <param name="FrontLeaves">The pivots of the doors on the left, from the nose back. They are closed at local zero.</param>
public sealed record TrainModel(SceneObject Root, SceneObject[] FrontLeaves, SceneObject[] RearLeaves)
{
    /// <summary>The root is named by the id and the number of cars, as in "e-km_4".</summary>
    public static TrainModel Create(string id, int cars)
    {
        var doorways = CarPlan.Doorways(cars)
            .Select(z => new SceneObject("Doorway").At(0, 0, z).Containing(new SceneObject("Front leaf"), new SceneObject("Rear leaf")))
            .ToArray();
        var root = new SceneObject($"{id}_{cars}").Containing(doorways);
        return new TrainModel(root, [.. doorways.Select(way => way.Children[0])], [.. doorways.Select(way => way.Children[1])]);
    }
}
