using BlueLine.Framework.Assets;

namespace Game.GameSetups;

/// <summary>The base of what a <see cref="SettingsCollection"/> holds.</summary>
public abstract class ScriptableSettings : SettingsAsset;
