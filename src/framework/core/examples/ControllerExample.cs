using Architecture.Core.Components;
using Architecture.Core.Controller;

namespace BlueLine.Framework.Core.Examples;

/// <summary>Shows a plain controller with a model and with modules.</summary>
public sealed class ControllerExample : Controller<ModelExample>, IComponentsController<ComponentsAggregator<ComponentExample>>
{
    /// <summary>Must be set before a module is enabled.</summary>
    public ComponentsAggregator<ComponentExample> Components { get; set; } = null!;
}
