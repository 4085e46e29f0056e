namespace BlueLine.Engine.Drawing;

/// <summary>Lettering in the world that changes now and then. It is centred on its object, and read looking along +z.</summary>
/// <param name="size">The rectangle that the text is fitted into, in metres.</param>
public sealed class WorldLabel(Paint paint, Vector2 size, FontWeight weight = FontWeight.SemiBold) : MeshRenderer(s_blank)
{
    // Blank, it still has a mesh, ready long before the first text: so that text too is a change, which does not hold up a frame.
    private static readonly Mesh s_blank = new(_ => { }) { Reach = 0 };

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mesh = new Mesh(mesh => mesh.Text(paint, value, Vector3.Zero, size, -Vector3.UnitZ, weight))
            {
                Reach = size.Length(),
                IsTransient = true,
            };
        }
    } = "";
}
