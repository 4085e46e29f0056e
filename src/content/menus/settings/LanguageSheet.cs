/*
 * Builds the sheet on which a language page places its buttons. Build supplies an empty tiled root
 * and a configuration holding the flags and LanguageButton, which is passed as a factory and not
 * called here.
 */
using BlueLine.Game.Localization;
using BlueLine.Game.Menus;

namespace BlueLine.Content.Menus;

public static class LanguageSheet
{
    private const int Columns = 3;

    /// <summary>The sheet that a language page fills with its buttons.</summary>
    public static Widget Build(SettingsLanguagePage page)
    {
        // Codes are lowered to match the file names: "EN" looks for flags/en. A code without a
        // drawing is dropped, so there may be fewer flags than codes.
        var flags = LocalizationManager.instance.existingCodes
            .Select(code => new ArtSprite($"flags/{code.ToLowerInvariant()}"))
            .Where(flag => AssetFiles.Exists($"art/{flag.Name}.svg"));
        page._config = new SettingsLanguageConfig(LanguageButton, [.. flags]);
        return SettingsSheets.Sheet(Stack().With(new Tiling(Columns, new Vector2(310, 92), gap: 12)).As(out page._root));
    }

    private static SelectLocalizationView LanguageButton()
    {
        var view = new SelectLocalizationView();
        var mark = Stack(Icon("check", 22, Palette.Orange).Anchored(Anchor.Right).Inset(16)).On(Surfaces.Chosen);
        var name = Row(Picture(out view.icon).Sized(64, 48), Label(out view.language, TextLook.Heading));
        // The widget itself is not returned: With ties it to the view, which the caller gets.
        Stack(mark.As(out view.chosenMark), name.Spaced(18).Padded(new Edges(20, 0, 44, 0)))
            .On(Surfaces.Card)
            .Clickable("language")
            .Giving(out view.button)
            .With(view);
        return view;
    }
}
