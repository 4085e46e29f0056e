namespace BlueLine.Content.World;

/// <summary>What the driver sees of his own train.</summary>
public static class Cab
{
    /// <summary>Where the cab camera belongs, from the train's nose. It looks straight ahead.</summary>
    public static Vector3 Eye => new(0, 2.65f, -0.9f);

    /// <summary>To be made a child of the cab camera's object.</summary>
    public static SceneObject Create(string id) => new($"Cab {id}");
}
