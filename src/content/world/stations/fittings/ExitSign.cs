/*
 * Models one lit sign and uses it in two places: WayOut sets it above its doorway, and CreateRows
 * hangs it over the platform. The hanging mesh holds two signs back to back on either side of the
 * hall, and one renderer repeats that mesh three times along it.
 */
using static BlueLine.Content.World.Stations.HallPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>The lit signs that show the way out.</summary>
internal static class ExitSign
{
    private const float Spacing = 3 * Bay;

    private static readonly Paint s_letters = new(0xFFD43B) { Emission = 1.3f };
    private static readonly Mesh s_hanging = new(BuildHanging) { Reach = 8 };

    /// <summary>A row of them over each side of the platform.</summary>
    public static SceneObject CreateRows() => new SceneObject("Exit signs")
        .At(Origin.X, Origin.Y + 3.05f, Origin.Z + 1.5f * Bay)
        .With(new MeshRenderer(s_hanging) { Copies = 3, Spacing = Spacing });

    /// <summary>One that faces -z.</summary>
    public static void Build(MeshBuilder mesh)
    {
        using var whole = mesh.Tessellated(3);
        mesh.BoxAt(new Paint(0x15181E), new(0, 0, 0.03f), new(1.8f, 0.38f, 0.1f));
        mesh.Text(s_letters, "↑ Вихід · Exit", new(0, 0, -0.03f), new(1.65f, 0.3f), -Vector3.UnitZ);
    }

    private static void BuildHanging(MeshBuilder mesh) => mesh.BothSides(() =>
    {
        using var place = mesh.At(3.9f, 0, 0);
        foreach (var heading in (float[])[0, 180])
        {
            // The half turn also carries the rod from 0.7 to -0.7, so each sign brings one of the
            // two rods.
            using var side = mesh.At(0, 0, 0, heading);
            mesh.Tube(Finishes.Iron, [new(0.7f, 0, 0), new(0.7f, 5, 0)], 0.012f, 3);
            using (mesh.At(0, 0, -0.08f))
                Build(mesh);
        }
    });
}
