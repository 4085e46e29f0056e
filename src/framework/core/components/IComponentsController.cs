namespace Architecture.Core.Components;

/// <summary>A controller that modules can join.</summary>
public interface IComponentsController<out TAggregator> where TAggregator : IComponentsAggregator
{
    TAggregator Components { get; }
}
