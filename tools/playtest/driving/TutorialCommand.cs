/*
 * Plays the lesson from a fresh launch once for each seed, then goes back to the menu and begins
 * an ordinary ride, which shows that the lesson has opened it. Run plays one seed, and Create adds
 * the runs up into one verdict.
 */
using System.CommandLine;

namespace BlueLine.Playtest;

/// <summary>Takes the lesson as a new player, and checks that the line is open afterwards.</summary>
public static class TutorialCommand
{
    public static Command Create()
    {
        var seed = Options.Seed();
        var runs = Options.Number("--runs", "How many seeds to play, counting up from --seed.", usual: 1, most: 1000);
        var careless = new Option<bool>("--careless") { Description = "Runs reds, overshoots, reverses and shuts doors early." };

        var command = new Command("tutorial", "Plays the lesson from a new save.") { seed, runs, careless };
        command.SetAction(given =>
        {
            // Seed 5 with 3 runs plays 5, 6 and 7.
            var seeds = Enumerable.Range(given.GetValue(seed), given.GetValue(runs));
            // The list makes each lesson play just once, though the results are gone through
            // several times below.
            var lessons = seeds.Select(one => Run(one, given.GetValue(careless))).ToList();
            var completed = lessons.TrueForAll(lesson => lesson.Completed);
            var figures = new { completed, runs = lessons.Count, restarts = lessons.Sum(lesson => lesson.Restarts) };
            return Verdict.Report(completed, [.. lessons.SelectMany(lesson => lesson.Errors)], figures);
        });
        return command;
    }

    private static (bool Completed, int Restarts, IEnumerable<string> Errors) Run(int seed, bool isCareless)
    {
        using var game = TestGame.Launch(seed);
        var whims = new Random(seed);
        // A careless learner errs at about half of its chances, and the seed repeats the same
        // choices.
        var learner = new Learner(game, isMistakeMade: _ => isCareless && whims.Next(2) == 0);
        var completed = false;
        var errors = game.Attempt(() =>
        {
            game.WaitForMenu();
            game.Press("privacy_accept");
            game.ChooseTutorial();
            learner.TakeLesson();
            game.ReturnToMenu();
            game.ChooseRide();
            // Reached only if no step threw, since Attempt catches a player who is stuck.
            completed = true;
        });
        return (completed, learner.Restarts, errors.Select(error => $"Seed {seed}: {error}"));
    }
}
