using System.Reflection;

namespace BlueLine.Engine.Hosting;

/// <summary>What the engine runs.</summary>
/// <param name="Modules">The game's code, each after all it depends on: where load hooks and types are looked for.</param>
/// <param name="Scenes">The first one is opened at launch.</param>
public sealed record GameDefinition(string Version, IReadOnlyList<Assembly> Modules, IReadOnlyList<SceneDefinition> Scenes)
{
    /// <summary>The name by which outside services know the game.</summary>
    public string Identifier { get; init; } = "";
}
