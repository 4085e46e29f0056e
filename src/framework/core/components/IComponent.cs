/*
 * Splits the module contract in two, so that aggregators can constrain modules without naming a
 * controller type.
 */
using Architecture.Core.Controller;

namespace Architecture.Core.Components;

public interface IComponent;

/// <summary>A module of a controller.</summary>
public interface IComponent<out TController> : IComponent where TController : IController
{
    TController Controller { get; }
}
