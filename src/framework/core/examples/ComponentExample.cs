using Architecture.Core.Components;

namespace BlueLine.Framework.Core.Examples;

/// <summary>Shows a module.</summary>
public sealed class ComponentExample : Component<ControllerExample, ComponentExample>;
