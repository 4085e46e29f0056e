namespace BlueLine.Engine.Scenes;

/// <summary>A scene by name, and how to make its objects anew.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);
