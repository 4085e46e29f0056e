using BlueLine.Framework.Assets;

namespace BlueLine.Framework.Types;

/// <summary>The names by which classes are known outside the program.</summary>
public sealed class OutsideClassNameLibraryConfig : SettingsAsset
{
    public Config[] Configs = [];

    public sealed record Config(string AssemblyQualifiedName, string OutsideName);
}
