/*
 * Gives the tests a short way to what the local services hold, in memory and on the disk. Service,
 * Unlocked and StepsOf look at the running game's service, while the extension members of TestGame
 * find its files and read the journal back through Describe.
 */
using System.Text.Json.Nodes;
using BlueLine.Platform;
using BlueLine.Platform.Backend;
using BlueLine.Platform.GameService;

namespace BlueLine.Tests.Game.Online;

/// <summary>What the local services hold.</summary>
internal static class ServiceRecords
{
    /// <summary>
    /// Looked up anew at each use, so it follows a relaunch. A test's own service must derive from
    /// LocalGameService, or the cast throws.
    /// </summary>
    public static LocalGameService Service => (LocalGameService)PlatformServices.GameService;

    public static string[] Unlocked =>
        [.. Service.Achievements.Where(progress => progress.IsUnlocked).Select(progress => progress.Achievement.Id)];

    /// <summary>
    /// Single throws for an id that is unknown or there twice, so a misspelt id fails the test
    /// instead of counting as 0.
    /// </summary>
    public static int StepsOf(string id) => Service.Achievements.Single(progress => progress.Achievement.Id == id).Steps;

    extension(TestGame game)
    {
        public string PathOf(string file) => Path.Combine(game.DataFolder, file);

        /// <summary>Relaunches, so that all is on the disk, and reads each event as "name parameter=value".</summary>
        public string[] EventsAfterRelaunch()
        {
            game.Relaunch();
            game.WaitForMenu();
            return [.. File.ReadLines(game.PathOf(LocalBackend.AnalyticsFile)).Select(line => Describe(JsonNode.Parse(line)!))];
        }
    }

    /// <summary>
    /// Values are printed as JSON, which keeps text and numbers apart: a text 5 gives a="5" and a
    /// number gives a=5.
    /// </summary>
    private static string Describe(JsonNode entry) =>
        entry["name"] +
        string.Concat(entry["parameters"]!.AsObject().Select(pair => $" {pair.Key}={pair.Value!.ToJsonString()}"));
}
