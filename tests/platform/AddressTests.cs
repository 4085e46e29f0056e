/*
 * Checks the two ends of address handling: what is read from settings.json at launch, and which
 * addresses are handed to the system to open. The settings tests write the file while the game is
 * closed and launch it again, then compare the address in use and the warnings in the log. A
 * rejected file counts as a whole, so none of its entries is used.
 */
using BlueLine.Platform;
using BlueLine.Platform.Addresses;
using BlueLine.Tests.Engine;
using BlueLine.Tests.Framework;

namespace BlueLine.Tests.Platform;

public sealed class AddressTests
{
    /// <summary>
    /// A trailing comma is accepted, but one unknown name discards the file, valid entries
    /// included: the second row loses its good timeServer because of timeSever. The host alone is
    /// given, and port and path are added to it.
    /// </summary>
    [Theory]
    [InlineData("""{ "timeServer": "clock.test", }""", "http://clock.test:7101/api/datetime", 0)]
    [InlineData("""{ "timeServer": "clock.test", "timeSever": "" }""", "", 1)]
    [InlineData("""{ "timeServer": null }""", "", 1)]
    [InlineData("""{ "timeServer": "cl""", "", 1)]
    [InlineData("null", "", 1)]
    [InlineData("""{ "timeServer": nonsense }""", "", 1)]
    public void AMalformedSettingsFileIsReportedWithoutItsTextAndLeavesTheDefaults(string json, string timeServer, int complaints)
    {
        using var game = BareGame.Launch();
        game.Relaunch(whileClosed: () => File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), json));

        Assert.Equal(timeServer, PlatformServices.Addresses.TimeServerAddress);
        Assert.Equal(complaints, game.Lines("settings.json is ignored").Length);
        // The warning may say that the file is bad but must not quote it, so the odd word from the
        // last row may not turn up in the log.
        Assert.DoesNotContain(game.Lines("settings.json is ignored"), line => line.Contains("nonsense"));
    }

    /// <summary>
    /// Null stands for no obstacle, which leaves the oversized regular file in place and makes that
    /// the case under test.
    /// </summary>
    [Theory]
    [InlineData(Obstacle.Folder)]
    [InlineData(Obstacle.Pipe)]
    [InlineData(Obstacle.Device)]
    [InlineData(Obstacle.Nowhere)]
    [InlineData(null)]
    public async Task ASettingsFileThatIsNotARegularFileOrIsTooLargeIsIgnoredWithOneWarning(Obstacle? obstacle)
    {
        // The time limit matters for the pipe: opening one that nobody writes to can block for
        // good, and the test should fail then, not hang.
        var (timeServer, warnings) = await Obstacles.WithinTime(() =>
        {
            using var game = BareGame.Launch();
            var path = Path.Combine(game.DataFolder, "settings.json");
            game.Relaunch(whileClosed: () =>
            {
                // A comment may be of any length, but no list of addresses is anywhere near so long.
                File.WriteAllText(path, $$"""{ "timeServer": "clock.test" /* {{new string('x', 1 << 20)}} */ }""");
                obstacle?.Put(path);
            });
            return (PlatformServices.Addresses.TimeServerAddress, game.Lines("settings.json is ignored"));
        });

        Assert.Equal("", timeServer);
        var warning = Assert.Single(warnings);
        Assert.EndsWith(obstacle?.Reason("settings.json") ?? "It is larger than 1 MiB.", warning);
    }

    /// <summary>
    /// Being absolute is not enough: a file address is refused as well. Blank text is reported as
    /// unset, apart from the addresses that are set but cannot be used.
    /// </summary>
    [Theory]
    [InlineData("https://example.test/privacy", null)]
    [InlineData("mailto:help@example.test?subject=Bug", null)]
    [InlineData(" ", AddressProblem.Unset)]
    [InlineData("/bin/sh", AddressProblem.Failed)]
    [InlineData("file:///etc/passwd", AddressProblem.Failed)]
    [InlineData("example.test", AddressProblem.Failed)]
    public void OnlyPagesAndMailLinksReachTheSystem(string address, AddressProblem? expected)
    {
        using var game = BareGame.Launch();
        // Stays null unless the event is raised, so an expected null also proves that no problem
        // was reported.
        AddressProblem? problem = null;
        PlatformServices.Opener.NotOpened += reported => problem = reported;

        PlatformServices.Opener.Open(address);

        Assert.Equal(expected, problem);
        // A refused address must leave the host's list empty; reporting the problem and opening it
        // all the same would fail here.
        Assert.Equal(expected is null ? [new Uri(address)] : [], game.Host.OpenedAddresses);
    }
}
