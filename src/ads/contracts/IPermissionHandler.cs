namespace Services.ConcreteServices.Advertisment;

/// <summary>A component that asks the player for a permission on behalf of the controller <typeparamref name="T"/>.</summary>
public interface IPermissionHandler<T>
{
    Task<(string Key, bool IsGranted)> RequestPermission();
}
