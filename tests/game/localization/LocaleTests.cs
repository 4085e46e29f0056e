/*
 * Plays the same two sittings under the invariant culture and under another one, and expects the
 * stored files to match line by line. The script touches money, a sound level, daily gifts, a
 * ride, stations and a repair, so that numbers and dates are written in the first sitting and read
 * back in the second.
 */
using System.Globalization;

namespace BlueLine.Tests.Game;

public sealed class LocaleTests
{
    [Theory]
    [InlineData("tr-TR")] // The capital of i is not I.
    [InlineData("de-DE")] // The decimal mark is a comma.
    [InlineData("ar-SA")] // A lunar calendar, and marks of direction around a minus sign.
    [InlineData("th-TH")] // Buddhist years, and comparisons that skip punctuation.
    public void TheSystemsLocaleChangesNothingThatIsStoredOrRead(string locale) =>
        Assert.Equal(FilesAfterTwoSittings(CultureInfo.InvariantCulture), FilesAfterTwoSittings(new CultureInfo(locale)));

    private static List<string> FilesAfterTwoSittings(CultureInfo culture)
    {
        var host = new HeadlessHost();
        host.Device = host.Device with { Culture = culture };
        using var game = TestGame.InMenu(host: host, prepare: () => Saves.Have(money: 12_345));
        game.WaitForServices();
        game.Press("menu_settings", "settings_general");
        game.Slide("settings_sound", 0.25f);
        game.Press("back", "back", "menu_gifts", "gifts_daily", "daily_0", "back", "back");
        game.ChooseRide();
        game.Press("control_simple", "close_tutorial");
        game.Driver.FinishRide();

        // 25 hours bring the next day's gift within reach, and that works only if the stored date
        // is read back correctly.
        game.Relaunch(whileClosed: () => host.Now += TimeSpan.FromHours(25));
        game.WaitForMenu();
        game.WaitForServices();
        game.Press("menu_gifts", "gifts_daily", "daily_1", "back", "back");
        game.Press("menu_stations", "stations_kyiv", "stations_collect_all", "stations_collect_button", "kyiv-blue-04", "pay");
        game.Press("back", "back", "menu_garage", "garage_repair_button", "repair_brakes", "pay");

        List<string> lines = [];
        // The files are read while the game is closed, after its last writes. Ordinal order keeps
        // the list itself independent of culture, and each file's name precedes its lines so that
        // a difference can be traced.
        game.Relaunch(whileClosed: () => lines.AddRange(Directory
            .GetFiles(game.DataFolder, "*.json*", SearchOption.AllDirectories)
            .Where(path => Path.GetExtension(path) != ".bak")
            .Order(StringComparer.Ordinal)
            .SelectMany(path => File.ReadLines(path).Prepend(Path.GetFileName(path)))));
        Assert.Empty(game.Errors);
        // Two empty lists would be equal as well, so a known file must be among them.
        Assert.Contains("prefs.json", lines);
        return lines;
    }
}
