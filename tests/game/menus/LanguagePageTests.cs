/*
 * Checks that the language page is built from the pack: one view for each code, in the same order,
 * with a matching object name and flag.
 */
using BlueLine.Game.Localization;
using BlueLine.Game.Menus;

namespace BlueLine.Tests.Game.Menus;

public sealed class LanguagePageTests
{
    [Fact]
    public void EachLanguageOfThePackHasAButtonWithItsOwnNameAndFlag()
    {
        using var game = TestGame.InMenu();
        game.Press("menu_settings", "settings_language");

        var views = Director.FindAll<SelectLocalizationView>().ToList();
        Assert.Equal(LocalizationManager.instance.existingCodes, views.Select(view => view.code));
        foreach (var view in views)
        {
            Assert.EndsWith($" - {view.code}", view.Owner.Name);
            // Flag names are in lower case, so zh-CN looks for flags/zh-cn.
            Assert.Equal($"flags/{view.code.ToLowerInvariant()}", Assert.IsType<ArtSprite>(view.icon.Sprite).Name);
        }

        Assert.Contains("es-ES", views.Select(view => view.code));
        Assert.Contains("Español", game.ShownTexts);
    }
}
