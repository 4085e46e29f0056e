/*
 * Builds the monkey command and runs it. The seed makes the Random that the monkey draws from, and
 * the loop steps until the limit, a fault or a dead end. A run that is still sound must then find
 * its way home, and the verdict rests on both that and the faults.
 */
using System.CommandLine;

namespace BlueLine.Playtest.Monkeying;

/// <summary>Lets a monkey loose on the game, until its steps are used up or it has found a fault.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = Options.Seed();
        var steps = Options.Number("--steps", "How many things the monkey does.", usual: 5000, most: int.MaxValue);
        var trace = new Option<bool>("--trace") { Description = "Prints every step, and what is open after it." };
        var command = new Command("monkey", "Plays at random, and checks that nothing breaks.") { seed, steps, trace };
        command.SetAction(given =>
            Run(given.GetValue(seed), given.GetValue(steps), new Diary(isReadAloud: given.GetValue(trace))));
        return command;
    }

    private static int Run(int seed, int mostSteps, Diary diary)
    {
        using var monkey = new Monkey(new Random(seed), diary);
        var steps = 0;
        // The empty list pattern reads Faults anew before each step. A fault in the third step
        // leaves steps at 3.
        for (; steps < mostSteps && monkey is { IsStuck: false, Faults: [] }; steps++)
            monkey.Step();
        if (monkey is { IsStuck: false, Faults: [] })
            monkey.GoHome();

        // Tested again because the walk home can itself get stuck or raise a fault.
        if (monkey is not { IsStuck: false, Faults: [] })
            diary.PrintLastEntries();
        var figures = new { seed, steps, stuck = monkey.IsStuck, screens = diary.ScreensSeen };
        return Verdict.Report(!monkey.IsStuck, monkey.Faults, figures);
    }
}
