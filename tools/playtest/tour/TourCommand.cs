/*
 * Defines the tour command: its options, the stops it can visit and the run itself. The action
 * builds one Tour for the chosen folder, language and size, passes it each stop that Stops
 * selects, and returns the tour's report as the exit code. Stops are plain methods taking a Tour,
 * so adding one means listing it in the array for its half.
 */
using System.CommandLine;
using BlueLine.Desktop.Windowing;

namespace BlueLine.Playtest.Touring;

/// <summary>Visits every page, popup, station and train, and takes a picture of each.</summary>
public static class TourCommand
{
    private const string Screens = "screens";
    private const string World = "world";

    /// <summary>
    /// Stops are visited in this order. Their class and method names are also what --stop searches,
    /// so renaming a method changes which filters find it.
    /// </summary>
    private static readonly Action<Tour>[] s_screenStops =
    [
        MenuStops.NewPlayer,
        MenuStops.Play,
        MenuStops.Gifts,
        MenuStops.Store,
        MenuStops.Profile,
        MenuStops.Settings,
        GarageStops.Workshop,
        GarageStops.Fleet,
        GarageStops.Orbit,
        LineMapStops.NewLine,
        LineMapStops.GrownLine,
        AdStops.Posters,
        AdStops.Banner,
        ServiceStops.Records,
        ServiceStops.Messages,
        ServiceStops.FailedStart,
        RideStops.Tutorial,
        RideStops.FirstRide,
        RideStops.HandleAndPause,
        RideStops.Fines,
        RideStops.LongestName,
    ];

    private static readonly Action<Tour>[] s_worldStops =
    [
        WorldStops.Line,
        WorldStops.Window,
        FleetStops.Trains,
    ];

    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out")
        {
            Description = "Where the pictures go.",
            HelpName = "DIR",
            Required = true,
        };
        // The codes come from the pack itself, so an unknown language is refused while parsing,
        // before any window or game is opened.
        var language = new Option<string>("--language")
        {
            Description = "A code from the header of the language pack.",
            HelpName = "CODE",
            DefaultValueFactory = _ => "en",
        }.AcceptOnlyFromAmong(PackCoverage.Codes);
        var size = WindowSize.NewOption();
        var only = new Option<string>("--only") { Description = "Takes one half of the tour." }
            .AcceptOnlyFromAmong(Screens, World);
        var stop = new Option<string>("--stop") { Description = "Takes only the stops with this in their Class.Method name." };

        var command = new Command("tour", "Takes a picture of every page, popup, station and train.")
        {
            folder, language, size, only, stop,
        };
        command.SetAction(given =>
        {
            using var tour = new Tour(given.GetRequiredValue(folder), given.GetValue(language)!, given.GetValue(size));
            foreach (var visit in Stops(given.GetValue(only), given.GetValue(stop) ?? ""))
                tour.Visit(visit);
            return tour.Report();
        });
        return command;
    }

    /// <summary>
    /// Without --only the half is null and both arrays are taken, screens first. The name part
    /// matches anywhere and ignores case: "ridestops.f" selects RideStops.FirstRide and
    /// RideStops.Fines, while an empty one selects everything. If nothing matches, no picture is
    /// taken and the report is not sound.
    /// </summary>
    private static IEnumerable<Action<Tour>> Stops(string? half, string namePart) =>
        from stop in half switch { Screens => s_screenStops, World => s_worldStops, _ => [.. s_screenStops, .. s_worldStops] }
        where $"{stop.Method.DeclaringType?.Name}.{stop.Method.Name}".Contains(namePart, StringComparison.OrdinalIgnoreCase)
        select stop;
}
