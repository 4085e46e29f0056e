namespace BlueLine.Engine.Modelling;

/// <summary>Where a shape puts its triangles, given clockwise.</summary>
internal readonly struct TriangleList(List<int> indices, bool reversed)
{
    public void Add(int a, int b, int c) => indices.AddRange(reversed ? [a, c, b] : [a, b, c]);

    public void Add(int a, int b, int c, int d)
    {
        Add(a, b, c);
        Add(a, c, d);
    }

    /// <summary>Joins a grid of vertices. Seen from the front, columns count to the right and rows upwards.</summary>
    public void AddGrid(int columns, int rows, Func<int, int, int> addVertex)
    {
        var grid = new int[columns + 1, rows + 1];
        for (var column = 0; column <= columns; column++)
        {
            for (var row = 0; row <= rows; row++)
            {
                grid[column, row] = addVertex(column, row);
                if (column > 0 && row > 0)
                    Add(grid[column - 1, row - 1], grid[column - 1, row], grid[column, row], grid[column, row - 1]);
            }
        }
    }
}
