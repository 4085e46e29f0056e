using Architecture.Core.Controller;

namespace Architecture.Core.View;

/// <summary>A view that is given the registered <typeparamref name="T"/>, or null, when it is bound.</summary>
public interface IControllerHandler<T> where T : IController
{
    T? Controller { get; set; }
}
