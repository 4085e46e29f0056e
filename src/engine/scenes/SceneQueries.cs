namespace BlueLine.Engine.Scenes;

/// <summary>Finding things in a tree of objects. Searches go depth first, in the order of declaration.</summary>
public static class SceneQueries
{
    extension(SceneObject root)
    {
        /// <summary>The first such component on this very object, or null.</summary>
        public T? Find<T>() where T : class
        {
            foreach (var component in root.Components)
            {
                if (component is T match)
                    return match;
            }
            return null;
        }

        /// <summary>The first such component on this very object, which must have one.</summary>
        public T Get<T>() where T : class =>
            root.Find<T>() ?? throw new InvalidOperationException($"'{root.Name}' has no {typeof(T).Name}.");

        /// <summary>The first such component on this object or the nearest one above it, or null.</summary>
        public T? FindAbove<T>() where T : class => root.Find<T>() ?? root.Parent?.FindAbove<T>();

        /// <summary>The first such component on this object or below it, or null.</summary>
        public T? FindBelow<T>(bool includeHidden = false) where T : class =>
            root.FindAllBelow<T>(includeHidden).FirstOrDefault();

        public IEnumerable<T> FindAllBelow<T>(bool includeHidden = false) where T : class =>
            root.Tree(includeHidden).SelectMany(node => node.Components.ToArray().OfType<T>());

        /// <summary>This object, then everything below it.</summary>
        public IEnumerable<SceneObject> Tree(bool includeHidden = false)
        {
            var pending = new Stack<SceneObject>([root]);
            while (pending.TryPop(out var node))
            {
                yield return node;
                for (var i = node.Children.Count - 1; i >= 0; i--)
                {
                    if (includeHidden || node.Children[i].IsActiveSelf)
                        pending.Push(node.Children[i]);
                }
            }
        }
    }
}
