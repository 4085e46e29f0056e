/*
 * Turns a grid of points, with a section for each column line, into quads with normals and texture
 * coordinates. The constructor finds out whether opposite edges of the grid meet and stores a
 * normal for each quad. AddTo then lets NormalAt blend those normals at the corners it emits.
 * Sections need as many points as the first one.
 */
namespace BlueLine.Engine.Modelling;

/// <summary>A surface stretched over a run of sections: smooth across gentle bends, creased at sharp ones.</summary>
internal sealed class Skin
{
    private const float Touching = 1e-4f;

    private readonly Vector3[][] _sections;
    private readonly Vector3[,] _faceNormals;
    private readonly int _columns;
    private readonly int _rows;
    private readonly bool _columnsWrap;
    private readonly bool _rowsWrap;

    public Skin(Vector3[][] sections)
    {
        _sections = sections;
        (_columns, _rows) = (sections.Length - 1, sections[0].Length - 1);
        _columnsWrap = sections[0].Zip(sections[^1], Vector3.Distance).Max() < Touching;
        _rowsWrap = sections.All(section => Vector3.Distance(section[0], section[^1]) < Touching);
        _faceNormals = new Vector3[_columns, _rows];
        for (var column = 0; column < _columns; column++)
        {
            for (var row = 0; row < _rows; row++)
            {
                var (near, far) = (sections[column], sections[column + 1]);
                // The cross product of the diagonals still gives a direction when one side has
                // shrunk to a point, as at a cone's tip. A quad without area gets zero, which
                // AddTo skips.
                var area = Vector3.Cross(far[row + 1] - near[row], near[row + 1] - far[row]);
                _faceNormals[column, row] = area.LengthSquared() > 1e-16f ? Vector3.Normalize(area) : Vector3.Zero;
            }
        }
    }

    public void AddTo(MeshBuilder mesh, Paint paint)
    {
        // The extra half degree keeps rounding from creasing a bend of exactly the set angle.
        var crease = float.CosPi(MathF.Min(mesh.Pen.CreaseDegrees + 0.5f, 180) / 180);
        var u = Lengths(mesh.Place(_sections[0][0]).Z, _columns, i => _sections[i].Zip(_sections[i + 1], Vector3.Distance).Max());
        var v = Lengths(mesh.Place(_sections[0][0]).Y, _rows, i => _sections.Max(points => (points[i + 1] - points[i]).Length()));
        // A band spans its tile once, whatever its height: lengths 2, 3 and 4 become 0, a half and
        // one whole tile.
        if (paint.IsBand)
            v = [.. v.Select(length => (length - v[0]) / (v[^1] - v[0]) * paint.TileSize)];
        var triangles = mesh.Triangles(paint);
        var known = new Dictionary<(int, int, Vector3), int>();
        for (var column = 0; column < _columns; column++)
        {
            for (var row = 0; row < _rows; row++)
            {
                var face = _faceNormals[column, row];
                if (face == Vector3.Zero)
                    continue;
                triangles.Add(
                    Corner(column, row, face), Corner(column + 1, row, face),
                    Corner(column + 1, row + 1, face), Corner(column, row + 1, face));
            }
        }

        int Corner(int column, int row, Vector3 face)
        {
            // Quads share a vertex only if their blended normals are equal, so a crease gets
            // several at one point. A closed seam keeps two, as its texture coordinates differ.
            var key = (column, row, Normal: NormalAt(column, row, face, crease));
            var uv = new Vector2(u[column], -v[row]) / paint.TileSize;
            return known.TryGetValue(key, out var index)
                ? index
                : known[key] = mesh.AddVertex(paint, _sections[column][row], key.Normal, uv);
        }
    }

    private static float[] Lengths(float start, int steps, Func<int, float> lengthOfStep)
    {
        var lengths = new float[steps + 1];
        lengths[0] = start;
        for (var step = 0; step < steps; step++)
            lengths[step + 1] = lengths[step] + lengthOfStep(step);
        return lengths;
    }

    private Vector3 NormalAt(int column, int row, Vector3 face, float crease)
    {
        var sum = Vector3.Zero;
        for (var around = 0; around < 4; around++)
        {
            var (c, r) = (column - around % 2, row - around / 2);
            c = _columnsWrap ? (c + _columns) % _columns : c;
            r = _rowsWrap ? (r + _rows) % _rows : r;
            if (c >= 0 && c < _columns && r >= 0 && r < _rows && Vector3.Dot(_faceNormals[c, r], face) >= crease)
                sum += _faceNormals[c, r];
        }
        // Normals that cancel out leave no usable direction, so the quad's own is taken.
        return sum.LengthSquared() > Touching ? sum : face;
    }
}
