namespace BlueLine.Engine.Scenes;

/// <summary>Lets a tree of objects be written as one expression.</summary>
public static class SceneBuilding
{
    extension<T>(T node) where T : SceneObject
    {
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Add(component);
            return node;
        }

        public T Containing(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                node.AddChild(child);
            return node;
        }

        /// <summary>Sets the local position.</summary>
        public T At(double x, double y, double z)
        {
            node.LocalPosition = new Point3(x, y, z);
            return node;
        }

        /// <summary>Turns the object about the vertical.</summary>
        public T Facing(float headingDegrees)
        {
            node.LocalRotation = Turn.Heading(headingDegrees);
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.SetActive(false);
            return node;
        }

        /// <summary>Keeps a reference to the object where it is made.</summary>
        public T As(out SceneObject reference)
        {
            reference = node;
            return node;
        }
    }
}
