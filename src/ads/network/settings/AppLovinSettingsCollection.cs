/*
 * Gathers the settings and, in the editor, logs an error after deserialising if the asset's name
 * contains "AppLovinSettings".
 */
using Services.Common;

namespace BlueLine.Ads.Network;

public sealed class AppLovinSettingsCollection : IdsCollection<AppLovinSettings>, ISerializationCallbacks
{
    public void OnBeforeSerialize() { }

    public void OnAfterDeserialize()
    {
        if (App.IsEditor && AssetName.Contains(nameof(AppLovinSettings)))
            EngineLog.Error("Possible Conflict Found");
    }
}
