using BlueLine.Framework.Assets;
using BlueLine.Framework.Types;

namespace BlueLine.Framework.Services;

/// <summary>The service list, in load order. Lookups give the first entry that matches, enabled or not.</summary>
public sealed class ServiceSettingsCollection : SettingsAsset
{
    private const string log = "[ServiceSettingsCollection]";

    public string _guid = "";
    public ServiceSettings[] _serviceSettings = [];

    public IReadOnlyList<ServiceSettings> ServiceSettingsList => _serviceSettings;

    public ServiceSettings? GetServiceSettings(string typeName) =>
        ServiceSettingsList.FirstOrDefault(entry => entry.ServiceTypeName == typeName);

    public ServiceSettings? GetServiceSettings(Type type) =>
        ServiceSettingsList.FirstOrDefault(entry => entry.ServiceType == type);

    public ServiceSettings? GetServiceSettings<T>() => GetServiceSettings(typeof(T));

    /// <summary>The record <typeparamref name="T"/> from the entry of the service that it says it configures.</summary>
    public T? GetServiceSettingsBaseOnType<T>() where T : class
    {
        if (typeof(T).FormsOf(typeof(IServiceSettings<>)).FirstOrDefault().Argument is { } service)
            return GetServiceSettings(service)?.GetSetting<T>();

        EngineLog.Error($"{log} {typeof(T)} does not implement IServiceSettings<T> — cannot resolve settings.");
        return null;
    }
}
