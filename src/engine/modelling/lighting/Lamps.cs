namespace BlueLine.Engine.Modelling;

/// <summary>
/// Adds to the baker that the builder is <see cref="PenSettings.LitBy"/>. Lamps light all that baker's shapes, whether made
/// before or after; they have no shape themselves, and walls do not stop them.
/// </summary>
public static class Lamps
{
    extension(MeshBuilder mesh)
    {
        /// <param name="strength">At 1, a surface that faces the lamp from a third of its reach is about fully lit.</param>
        public void Lamp(Rgba colour, Vector3 position, float strength, float reach) =>
            mesh.LineLamp(colour, position, position, strength, reach);

        /// <summary>A lamp with a reflector, which throws a soft pool the way it is aimed.</summary>
        public void Beam(Rgba colour, Vector3 position, Vector3 aim, float strength, float reach) => mesh.Baker.Add(
            new Lamp(mesh.Place(position), mesh.Place(position), colour.ToLinear() * strength, reach) { Aim = mesh.Orient(aim) });

        public void LineLamp(Rgba colour, Vector3 from, Vector3 to, float strength, float reach) =>
            mesh.Baker.Add(new Lamp(mesh.Place(from), mesh.Place(to), colour.ToLinear() * strength, reach));

        /// <summary>
        /// Takes a share of the light away inside a box, and less and less of it up to <paramref name="softness"/> outside.
        /// </summary>
        public void Shade(Vector3 corner, Vector3 opposite, float darkness, float softness = 1) =>
            mesh.Baker.Add(new Shade(Extent.Between(mesh.Place(corner), mesh.Place(opposite)), darkness, softness));

        private LightBaker Baker =>
            mesh.Pen.Lighting ?? throw new InvalidOperationException("Lamps belong inside a LitBy block.");
    }
}
