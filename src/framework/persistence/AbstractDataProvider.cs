namespace Architecture.Common;

/// <summary>Provides every type that can be used as a <typeparamref name="T"/>.</summary>
public abstract class AbstractDataProvider<T> : IDataProvider
{
    protected readonly Type Type = typeof(T);

    public virtual bool CanProvide(Type type) => Type.IsAssignableFrom(type);
}
