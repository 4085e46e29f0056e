using BlueLine.Framework.Assets;
using BlueLine.Framework.Types;

namespace Services.Core;

/// <summary>Offers every concrete class of the program as a service controller, in place of an authored list.</summary>
public sealed class FromAssemlbiesServiceControllerSettings : SettingsAsset, IServiceControllersSettings
{
    public IEnumerable<Type> ServiceControllerTypes() =>
        TypeExtension.AllTypes.Where(type => type is { IsClass: true, IsAbstract: false });
}
