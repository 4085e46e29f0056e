/*
 * Checks that a save outlives the sudden death of the process that writes it. Each round fills a
 * wallet, notes the Fortune, closes the game, and starts a child process with the hidden shop
 * command on the same data folder. The child is killed at a random moment, and the game is
 * launched again on what is left. A purchase only turns money into goods of the same price, so a
 * changed Fortune means that part of one was lost.
 */
using System.CommandLine;
using System.Diagnostics;

namespace BlueLine.Playtest.Killing;

/// <summary>Kills a process that is buying as fast as it can, launches on what it left behind, and adds up the save.</summary>
public static class KillCommand
{
    private const string Victim = "shop";
    private const int Coins = 1_000_000;
    private const int Blueprints = 10_000;
    private const int MostPurchases = 60;
    private const int MostMicrosecondsAfterPurchase = 3000;

    public static Command Create()
    {
        var seed = Options.Seed();
        var times = Options.Number("--times", "How many processes to kill.", usual: 100, most: 10_000);
        var command = new Command("kill", "Kills the game while it saves, and checks the save.") { seed, times };
        command.SetAction(given =>
        {
            var whims = new Random(given.GetValue(seed));
            // The rounds share one source of random numbers, so they must be played once and in
            // order.
            var rounds = Enumerable.Range(0, given.GetValue(times)).Select(_ => PlayRound(whims)).ToList();
            var figures = new
            {
                kills = rounds.Count,
                whole = rounds.Count(round => round.IsWhole),
                withPurchases = rounds.Count(round => round.KeptPurchases),
                midWrite = rounds.Count(round => round.WasWriting),
            };
            // If no purchase had ever reached the disk, whole saves would prove nothing, so at
            // least one round must have kept some.
            var isSound = figures.whole == figures.kills && figures.withPurchases > 0;
            return Verdict.Report(isSound, [.. rounds.SelectMany(round => round.Errors)], figures);
        });
        return command;
    }

    /// <summary>The command of the process that is killed. It prints a line for each purchase.</summary>
    public static Command CreateVictim()
    {
        var (folder, seed) = (new Argument<string>("folder"), Options.Seed());
        var command = new Command(Victim) { folder, seed };
        command.Hidden = true;
        command.SetAction(given =>
        {
            using var game = TestGame.TakeOver(given.GetRequiredValue(folder));
            game.WaitForMenu();
            // KillShopper counts these lines to know how many purchases were made, so nothing else
            // may be printed here.
            for (var shopper = new Shopper(game, new Random(given.GetValue(seed))); shopper.BuySomething();)
                Console.WriteLine(game.Money);
        });
        return command;
    }

    private static (bool IsWhole, bool KeptPurchases, bool WasWriting, IReadOnlyList<string> Errors) PlayRound(Random whims)
    {
        using var game = TestGame.InMenu(prepare: () => Saves.Have(Coins, Blueprints));
        var before = Fortune.OfPlayer();
        var wasWriting = false;
        game.Relaunch(whileClosed: () =>
        {
            KillShopper(game.DataFolder, whims);
            // Looked for before the relaunch, which may itself write to the folder. A file left
            // under this name is taken to mean that the kill fell within a write.
            wasWriting = File.Exists(Path.Combine(game.DataFolder, "prefs.json.tmp"));
        });
        game.WaitForMenu();

        var isWhole = Fortune.OfPlayer() == before && Directory.GetFiles(game.DataFolder, "*.damaged*") is [];
        // The wallet began with exactly Coins, so a smaller sum shows that a purchase was kept.
        return (isWhole, game.Money < Coins, wasWriting, game.Errors);
    }

    private static void KillShopper(string dataFolder, Random whims)
    {
        string[] arguments = [typeof(KillCommand).Assembly.Location, Victim, dataFolder, "--seed", $"{whims.Next()}"];
        using var shopper = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // The upper bound is exclusive, so this waits for 1 to 59 purchases.
        for (var purchases = whims.Next(1, MostPurchases); purchases > 0; purchases--)
            _ = shopper.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The shopper ended by itself.");

        // A write takes less time than the shortest sleep.
        var (watch, delay) = (Stopwatch.StartNew(), TimeSpan.FromMicroseconds(whims.Next(MostMicrosecondsAfterPurchase)));
        while (watch.Elapsed < delay)
            Thread.SpinWait(10);
        shopper.Kill();
        // Kill does not wait for the process to end, and the folder must not be read before it
        // has.
        shopper.WaitForExit();
    }
}
