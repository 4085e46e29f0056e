namespace BlueLine.Content.World.Stations;

/// <summary>One of the stripes that a wall or a vault is faced with. It begins where the one before it ends.</summary>
/// <param name="Until">On a wall, a height; on a vault, a share of the way across. The last goes on to the end.</param>
internal readonly record struct Course(Paint Paint, float Until = float.PositiveInfinity)
{
    public static IEnumerable<(Paint Paint, float From, float To)> Lay(Course[] courses, float end) =>
        courses.Select((course, i) => (course.Paint, i == 0 ? 0 : courses[i - 1].Until, MathF.Min(course.Until, end)));
}
