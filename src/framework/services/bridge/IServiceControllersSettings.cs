/*
 * Supplies the types from which ServiceControllersManager picks the controllers to create.
 */
namespace Services.Core;

public interface IServiceControllersSettings
{
    IEnumerable<Type> ServiceControllerTypes();
}
