/*
 * Lets a caller ask whether a provider handles a given type.
 */
namespace Architecture.Common;

public interface IDataProvider
{
    bool CanProvide(Type type);
}
