/*
 * Builds a new option on each call, with its default and its limits attached, so that bad input is
 * refused at parsing and a command can use the value as it comes.
 */
using System.CommandLine;

namespace BlueLine.Playtest;

/// <summary>The kinds of option that the commands share.</summary>
public static class Options
{
    public static Option<int> Seed() =>
        new("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };

    /// <summary>A whole number from 1 up.</summary>
    public static Option<int> Number(string name, string description, int usual, int most)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(given =>
        {
            // Only a single given token is checked, so the usual value of an omitted option is not
            // held against the range. With most at 50, "0", "51" and "two" are refused.
            if (given.Tokens is [var token] && !(int.TryParse(token.Value, out var number) && number >= 1 && number <= most))
                given.AddError($"{name} takes a number from 1 to {most}.");
        });
        return option;
    }

    /// <summary>The first choice is the default.</summary>
    public static Option<string> Choice(string name, string description, params string[] choices) =>
        new Option<string>(name) { Description = description, DefaultValueFactory = _ => choices[0] }
            .AcceptOnlyFromAmong(choices);
}
