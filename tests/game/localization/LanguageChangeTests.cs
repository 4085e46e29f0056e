/*
 * Compares what is on screen after a change of language with what is there when that language was
 * set before the launch. AssertSameFromEitherLanguage plays the same scenario twice, once from the
 * chosen language and once from German, and expects equal lists of texts. Each scenario starts its
 * own game with the prepare step it is given, brings up texts, picks the language through the
 * settings and returns what it then sees. A separate test covers how the first launch picks a
 * language.
 */
using BlueLine.Game.Hud;
using BlueLine.Game.Localization;
using BlueLine.Game.Ride;

namespace BlueLine.Tests.Game;

/// <summary>Whoever changes to a language must see just what a player sees who has had it from the start.</summary>
public sealed class LanguageChangeTests
{
    /// <summary>
    /// The pack's own code for Ukrainian; the system calls the same language "uk".
    /// </summary>
    private const string Chosen = "ua";

    [Theory]
    [InlineData("uk", "ua", "Ласкаво просимо")]
    [InlineData("zh", "zh-CN", "欢迎乘车")]
    [InlineData("pl", "en", "Welcome aboard")]
    public void OnlyTheFirstRunTakesTheSystemsLanguage(string system, string stored, string greeting)
    {
        var host = new HeadlessHost();
        host.Device = host.Device with { Language = system };
        using var game = TestGame.Launch(host: host);
        game.WaitForMenu();
        Assert.Contains(greeting, game.ShownTexts);

        // The device now reports another language, but the choice stored by the first run must
        // win.
        game.Relaunch(whileClosed: () => host.Device = host.Device with { Language = "fr" });
        game.WaitForMenu();

        Assert.Equal(stored, LocalizationManager.CurrentLanguage);
    }

    [Fact]
    public void PagesOfTheMenuThatWereSeenBeforeChangeToo() => AssertSameFromEitherLanguage(prepare =>
    {
        using var game = TestGame.InMenu(prepare: prepare);
        game.WaitForServices();
        // The result is dropped on purpose: this round only makes the pages exist with texts in
        // the old language, so that the second round can find any that were not updated.
        Browse(game);
        game.Press("menu_settings");
        List<string> seen = [.. ChangeLanguage(game)];
        game.Press("back", "back");
        return [.. seen, .. Browse(game)];
    });

    [Fact]
    public void TheRewardForAStopChangesWhileItIsShown() => AssertSameFromEitherLanguage(prepare =>
    {
        using var game = TestGame.StartRide(prepare: prepare);
        game.Driver.StopAt(metresShortOfMark: 0.5f);
        // The reward must already be on screen, or the change would only affect a text written
        // afterwards.
        game.AdvanceUntil(() => GameUI.instance.m_stopText.Text.Contains('+'));
        game.Press("pause", "pause_settings");
        return ChangeLanguage(game);
    });

    [Fact]
    public void AFineAndASpentSecondChanceChange() => AssertSameFromEitherLanguage(prepare =>
    {
        using var game = TestGame.StartRide(prepare: prepare);
        var hud = GameUI.instance;
        for (var fines = 0; fines < 3; fines++)
            hud.EnableFinePart(GameUI.FineType.RedSignal);
        hud.ContinueTrip();
        // Settings are pressed without pausing first, so ContinueTrip has to leave the pause page
        // open.
        game.Press("pause_settings");
        var seen = ChangeLanguage(game);
        game.Press("back", "back", "pause_resume");
        // A fine given after the change shows whether new texts use the new language too.
        hud.EnableFinePart(GameUI.FineType.StationMissed);
        return [.. seen, .. game.ShownTexts];
    });

    /// <param name="play">Takes what sets the language before the launch, and gives the texts seen after the change.</param>
    private static void AssertSameFromEitherLanguage(Func<Action, List<string>> play)
    {
        var native = play(() => LocalizationManager.CurrentLanguage = Chosen);

        Assert.Equal(native, play(() => LocalizationManager.CurrentLanguage = "de"));
        // Two runs stuck in the same wrong language would also be equal, so one Ukrainian word has
        // to be there.
        Assert.Contains("Мова", native);
    }

    /// <summary>
    /// Needs the settings page open, and leaves the language page on top; callers go back from
    /// there themselves.
    /// </summary>
    private static List<string> ChangeLanguage(TestGame game)
    {
        game.Press("settings_language", $"language - {Chosen}");
        return game.ShownTexts;
    }

    /// <summary>
    /// Each walk must end on the main page, since the next one starts there. The store needs one
    /// step back after two presses because its pages replace each other. Texts are gathered after
    /// every step, repeats included, so two rounds match only if they agree step by step.
    /// </summary>
    private static List<string> Browse(TestGame game)
    {
        string[] walks =
        [
            "menu_drive play_driver play_kyiv back back back",
            "menu_garage garage_upgrade_button upgrade_speed back back back",
            "menu_stations stations_kyiv kyiv-blue-01 back back back",
            "menu_gifts gifts_daily back gifts_playtime back back",
            "menu_store store_free back",
            "menu_profile back",
        ];
        List<string> seen = [];
        foreach (var button in walks.SelectMany(walk => walk.Split(' ')))
        {
            if (button == "back")
                game.Tap(Key.Escape);
            else
                game.Press(button);
            seen.AddRange(game.ShownTexts);
        }
        return seen;
    }
}
