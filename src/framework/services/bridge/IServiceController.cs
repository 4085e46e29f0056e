using BlueLine.Framework.Services;

namespace Services.Core;

/// <summary>A controller that works on the service <typeparamref name="T"/>.</summary>
public interface IServiceController<in T> where T : IService
{
    void Inject(T service);
}
