/*
 * Empty marker by which IComponentsController constrains its aggregator without naming a module
 * type.
 */
namespace Architecture.Core.Components;

public interface IComponentsAggregator;
