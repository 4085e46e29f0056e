using System.Reflection;

namespace Architecture.EventManager;

/// <summary>One subscription. It does not keep its subscriber alive.</summary>
public sealed class ActionContainer(object target, MethodInfo method)
{
    public WeakReference TargetReference { get; } = new(target);

    public MethodInfo Method { get; } = method;
}
