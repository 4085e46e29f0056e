namespace BlueLine.Engine.Modelling;

/// <summary>Settings for the shapes of a <c>using</c> block. Blocks nest.</summary>
public static class PenSettings
{
    extension(MeshBuilder mesh)
    {
        public PenScope Transformed(Matrix4x4 local)
        {
            var transform = local * mesh.Pen.Transform;
            Matrix4x4.Invert(transform, out var inverse);
            return new PenScope(mesh, mesh.Pen with
            {
                Transform = transform,
                NormalTransform = Matrix4x4.Transpose(inverse),
                IsMirrored = transform.GetDeterminant() < 0,
            });
        }

        /// <param name="heading">Degrees about the vertical: at 90, what pointed along +z points along +x.</param>
        public PenScope At(float x, float y, float z, float heading = 0) => mesh.At(new Vector3(x, y, z), Turn.Heading(heading));

        public PenScope At(Vector3 position, Quaternion rotation) =>
            mesh.Transformed(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

        public PenScope Turned(Vector3 axis, float degrees) =>
            mesh.Transformed(Matrix4x4.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees)));

        /// <summary>A negative factor mirrors; fronts stay fronts, and lettering still reads the right way.</summary>
        public PenScope Scaled(float x, float y, float z) => mesh.Transformed(Matrix4x4.CreateScale(x, y, z));

        /// <summary>Builds something twice: as it is, and mirrored in x.</summary>
        public void BothSides(Action build)
        {
            build();
            using (mesh.Scaled(-1, 1, 1))
                build();
        }

        /// <summary>Swaps front and back, which makes a room of a box.</summary>
        public PenScope InsideOut() => new(mesh, mesh.Pen with { IsInsideOut = !mesh.Pen.IsInsideOut });

        /// <summary>
        /// Cuts faces into pieces of this many metres instead of one. Light and fog are worked out at their corners.
        /// </summary>
        public PenScope Tessellated(float step) => new(mesh, mesh.Pen with { Step = step });

        /// <summary>Shades bends of up to this many degrees as curves, instead of 40. At 0 every facet shows.</summary>
        public PenScope Smoothed(float degrees = 180) => new(mesh, mesh.Pen with { CreaseDegrees = degrees });

        /// <summary>Detail that is left out from this distance on.</summary>
        public PenScope SeenWithin(float metres) => new(mesh, mesh.Pen with { Farthest = MathF.Min(metres, mesh.Pen.Farthest) });

        /// <summary>The simple stand-in for what <see cref="SeenWithin"/> leaves out.</summary>
        public PenScope SeenBeyond(float metres) => new(mesh, mesh.Pen with { Nearest = MathF.Max(metres, mesh.Pen.Nearest) });

        /// <summary>Builds something in detail, and the stand-in that takes its place from a distance on.</summary>
        public void ByDistance(float metres, Action near, Action far)
        {
            using (mesh.SeenWithin(metres))
                near();
            using (mesh.SeenBeyond(metres))
                far();
        }

        /// <summary>Shapes that move with one of the renderer's <see cref="MeshRenderer.Bones"/>.</summary>
        public PenScope OnBone(int bone) => mesh.OnBones(_ => bone);

        /// <summary>Gives each point its own bone, so that one surface stretches across a joint.</summary>
        public PenScope OnBones(Func<Vector3, int> boneAt) => new(mesh, mesh.Pen with { Bone = boneAt });

        /// <summary>
        /// Bakes the light of the shapes. Without a baker they are lit by the zone they are in, as suits what moves.
        /// </summary>
        public PenScope LitBy(LightBaker? lighting) => new(mesh, mesh.Pen with { Lighting = lighting });

        /// <summary>
        /// Multiplies paints by a colour that depends on the point, as the shape gives it: grime, or a gradient.
        /// </summary>
        public PenScope Tinted(Func<Vector3, Rgba> tint) => new(mesh, mesh.Pen with { Tint = tint });
    }
}
