using System.CommandLine;
using BlueLine.Desktop.Hosting;
using BlueLine.Desktop.Windowing;

const int CannotStart = 1;
const int BadArgument = 2;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where the save, the log and settings.json are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "BlueLine"),
};
var size = WindowSize.NewOption();
var seed = new Option<int>("--seed") { Description = "Makes chance fall the same way in every run.", HelpName = "N" };
var command = new RootCommand("Blue Line: drive an underground train.") { dataFolder, size, seed };
command.SetAction(Play);

var arguments = command.Parse(args);
if (arguments.Errors is [var mistake, ..])
    return Fail($"{mistake.Message} See --help.", BadArgument);

// The window belongs on the main thread, and it listens for Ctrl-C itself.
return arguments.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

int Play(ParseResult given)
{
    try
    {
        var chance = given.GetResult(seed) is null ? Random.Shared.Next() : given.GetValue(seed);
        var options = new LaunchOptions(given.GetRequiredValue(dataFolder), chance);
        DesktopGame.Play(given.GetValue(size), options, game => game.RunUntilQuit());
        return 0;
    }
    catch (Exception error)
    {
        // The game's own refusals say why in its words, and so does whatever else stops it, followed by all that is known of it.
        var refusal = error as LaunchException ?? LaunchException.Fault(error);
        var status = Fail(refusal.Message, CannotStart);
        if (refusal.IsFault)
            Console.Error.WriteLine(refusal.InnerException);
        ShowBox(refusal.Message);
        return status;
    }
}

// What stopped the game, such as a library that cannot be loaded, may keep the box from showing too.
static void ShowBox(string message)
{
    try
    {
        ErrorBox.Show(DesktopDisplay.Title, message);
    }
    catch (Exception error)
    {
        Console.Error.WriteLine($"The message box cannot be shown either: {LaunchException.Cause(error)}");
    }
}

static int Fail(string message, int status)
{
    Console.Error.WriteLine(message);
    return status;
}
