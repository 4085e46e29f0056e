/*
 * Finds settings by class: GetSettings gives the first asset that is a T, subclasses included, or
 * null.
 */
using Architecture.Providers.Assets.Abstracts;

namespace Game.GameSetups;

public sealed class SettingsCollection : ScriptableAssetsCollection<ScriptableSettings>
{
    public IReadOnlyList<ScriptableSettings> Settings => SettingsList;

    private List<ScriptableSettings> SettingsList => assetsList;

    public T? GetSettings<T>() where T : ScriptableSettings => GetObject<T>();
}
