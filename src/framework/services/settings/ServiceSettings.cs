using BlueLine.Framework.Types;

namespace BlueLine.Framework.Services;

/// <summary>One entry of the service list.</summary>
public sealed class ServiceSettings
{
    public bool _isEnabled;

    /// <summary>The full or assembly-qualified name of the service's class.</summary>
    public string _serviceTypeName = "";

    public List<IServiceSettings> _concreteSettings = [];

    /// <summary>A ready-made service, which the registry takes instead of creating one.</summary>
    public IService? _referenceService;

    private Type? _cachedType;
    private string _cachedTypeName = "";

    public bool IsEnabled => _isEnabled;

    public string ServiceTypeName => _serviceTypeName;

    public IService? ReferenceService => _referenceService;

    /// <summary>Null when the name denotes no class.</summary>
    public Type? ServiceType
    {
        get
        {
            if (_cachedType is null || (ServiceTypeName != "" && ServiceTypeName != _cachedTypeName))
                (_cachedType, _cachedTypeName) = (Resolve(), ServiceTypeName);
            return _cachedType;
        }
    }

    public T? GetSetting<T>() where T : class => _concreteSettings.OfType<T>().FirstOrDefault();

    private Type? Resolve()
    {
        EngineLog.Info($"[AnalyticsService] typeName {ServiceTypeName}");
        return ReferenceService?.GetType() ?? TypeExtension.FindByName(ServiceTypeName);
    }
}
