namespace BlueLine.Engine.Modelling;

/// <summary>Undoes a change to a builder's settings when its <c>using</c> block ends.</summary>
public readonly struct PenScope : IDisposable
{
    private readonly MeshBuilder _mesh;
    private readonly Pen _before;

    internal PenScope(MeshBuilder mesh, Pen pen)
    {
        _mesh = mesh;
        _before = mesh.Pen;
        mesh.Pen = pen;
    }

    public void Dispose() => _mesh.Pen = _before;
}
