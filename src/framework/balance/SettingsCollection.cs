using Architecture.Providers.Assets.Abstracts;

namespace Game.GameSetups;

public sealed class SettingsCollection : ScriptableAssetsCollection<ScriptableSettings>
{
    public IReadOnlyList<ScriptableSettings> Settings => assetsList;

    public T? GetSettings<T>() where T : ScriptableSettings => GetObject<T>();
}
