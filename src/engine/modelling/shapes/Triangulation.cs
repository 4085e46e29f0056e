namespace BlueLine.Engine.Modelling;

/// <summary>Cuts a flat polygon into triangles that run the same way round as it does.</summary>
internal static class Triangulation
{
    /// <summary>Points out of the polygon's front, and is as long as the polygon's area.</summary>
    public static Vector3 AreaVector(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum / 2;
    }

    public static List<(Vector3 A, Vector3 B, Vector3 C)> Of(Vector3[] corners, float longestEdge)
    {
        var front = AreaVector(corners);
        var triangles = new List<(Vector3, Vector3, Vector3)>();
        var left = corners.Where((corner, i) => Vector3.Distance(corner, corners[(i + 1) % corners.Length]) > 1e-5f).ToList();
        while (left.Count >= 3)
        {
            // Taking the ear with the shortest cut first keeps the triangles plump.
            var ears = Enumerable.Range(0, left.Count).OrderBy(i => Vector3.DistanceSquared(Before(i), After(i)));
            var ear = ears.FirstOrDefault(IsEar, -1);
            if (ear < 0)
                break;
            Halve(Before(ear), left[ear], After(ear));
            left.RemoveAt(ear);
        }
        return triangles;

        Vector3 Before(int i) => left[(i + left.Count - 1) % left.Count];

        Vector3 After(int i) => left[(i + 1) % left.Count];

        float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), front);

        bool IsEar(int i)
        {
            var (a, b, c) = (Before(i), left[i], After(i));
            return Turn(a, b, c) > 0
                && !left.Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }

        // A long edge is always cut at its middle, so the triangles on both sides of it meet without a crack.
        void Halve(Vector3 a, Vector3 b, Vector3 c)
        {
            var (ab, bc, ca) = (Vector3.Distance(a, b), Vector3.Distance(b, c), Vector3.Distance(c, a));
            if (ab < bc || ab < ca)
            {
                Halve(b, c, a);
            }
            else if (ab > longestEdge)
            {
                Halve(a, (a + b) / 2, c);
                Halve((a + b) / 2, b, c);
            }
            else
            {
                triangles.Add((a, b, c));
            }
        }
    }
}
