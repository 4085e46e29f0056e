namespace BlueLine.Game.Menus;

/// <param name="_prefab">Makes a language button that is in no scene yet.</param>
/// <param name="_flagSprites">Each named after its language's code.</param>
public sealed class SettingsLanguageConfig(Func<SelectLocalizationView> _prefab, IReadOnlyList<ArtSprite> _flagSprites)
{
    public Func<SelectLocalizationView> Prefab => _prefab;

    public IReadOnlyList<ArtSprite> FlagSprites => _flagSprites;
}
