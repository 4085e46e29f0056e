/*
 * Reads a window size such as 1280x720 from the command line and keeps each side within its
 * limits. The option's parser reports an error for text that Parse turns down, and uses ToString
 * to show the smallest size in it.
 */
using System.CommandLine;
using System.Globalization;

namespace BlueLine.Desktop.Windowing;

/// <summary>The size of a window, as a command line gives it.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    private const int LongestSide = 8192;

    public static WindowSize Smallest => new(480, 270);

    public static WindowSize Standard => new(1280, 720);

    public static Option<WindowSize> NewOption() => new("--size")
    {
        Description = "The size of the window.",
        HelpName = "WxH",
        DefaultValueFactory = _ => Standard,
        CustomParser = argument =>
        {
            if (Parse(argument.Tokens[0].Value) is { } size)
                return size;
            argument.AddError($"--size takes a width and a height, from {Smallest} to {LongestSide}x{LongestSide}.");
            return default;
        },
    };

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// There must be exactly two parts, so 1280x720x2 gives null, as does 480x200, whose height is
    /// below 270.
    /// </summary>
    private static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height]
        && Side(width, Smallest.Width) is { } across && Side(height, Smallest.Height) is { } down
            ? new WindowSize(across, down)
            : null;

    /// <summary>
    /// Both limits are allowed values. Text that is no number, or too large for an int, gives null
    /// as well.
    /// </summary>
    private static int? Side(string text, int least) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side >= least && side <= LongestSide ? side : null;
}
