/*
 * Keeps one set of meshes per train design, found by the design's id, so that trains of a type
 * share them. An unknown id throws in Of.
 */
namespace BlueLine.Content.World.Trains;

/// <summary>The pieces that every train of one type is put together from.</summary>
internal sealed class TrainMeshes(TrainDesign design)
{
    private const float PieceReach = 4.5f;

    /// <summary>
    /// Two designs with the same id would make ToDictionary throw, and the whole class would then
    /// fail to initialise.
    /// </summary>
    private static readonly Dictionary<string, TrainMeshes> s_byId = new[] { Ema502.Design, Model81717.Design, Ekm.Design }
        .ToDictionary(design => design.Id, design => new TrainMeshes(design));

    public Mesh SaloonMesh { get; } = new(mesh => Saloon.Build(mesh, design));

    public Mesh CabEndMesh { get; } = new(mesh => CabEnd.Build(mesh, design)) { Reach = PieceReach };

    public Mesh GangwayMesh { get; } = new(mesh => Gangway.Build(mesh, design)) { Reach = 6 };

    public Mesh FrontLeafMesh { get; } = new(mesh => DoorLeaf.BuildFront(mesh, design)) { Reach = PieceReach };

    public Mesh RearLeafMesh { get; } = new(mesh => DoorLeaf.BuildRear(mesh, design)) { Reach = PieceReach };

    public static TrainMeshes Of(string id) => s_byId[id];
}
