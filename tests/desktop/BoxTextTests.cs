/*
 * Checks how BoxText.Lines breaks a sentence for a message box: the lines fit, and nothing but
 * spaces is lost or moved.
 */
using BlueLine.Desktop.Windowing;

namespace BlueLine.Tests.Desktop;

public sealed class BoxTextTests
{
    private const string Folder = "/home/someone/.local/share/an-uncommonly-long-name-for-a-folder-of-the-game/BlueLine";

    [Theory]
    [InlineData(
        "The game stopped on a fault: libSkiaSharp cannot be loaded (" + Folder + "/libSkiaSharp.so: file too short)",
        "The game stopped on a fault:")]
    [InlineData("The data folder cannot be used: prefs.json is a folder. (" + Folder + ")", "The data folder cannot be used:")]
    [InlineData("The game is already running with this data folder: " + Folder + "/дані", "The game is already running with this data folder:")]
    [InlineData("OpenGL 3.3 is needed, and this display does not offer it (GLX: BadValue, as the server words it at length).", null)]
    [InlineData("The game stopped on a fault: " + Folder + Folder + Folder, "The game stopped on a fault:")]
    public void ASentenceBreaksIntoLinesThatFitTheBoxWithTheReasonOnLinesOfItsOwn(string sentence, string? lead)
    {
        var lines = BoxText.Lines(sentence).Split('\n');

        // The lower bound of 1 rules out empty lines.
        Assert.All(lines, line => Assert.InRange(line.Length, 1, BoxText.LineLength));
        // Without a lead there is no reason to set apart, and the check passes whatever the first
        // line is.
        Assert.Equal(lead ?? lines[0], lines[0]);
        // Spaces are left out of the comparison because a break may replace one or fall inside a
        // long path.
        Assert.Equal(sentence.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        Assert.All(lines[..^1], line => Assert.True(line.EndsWith('/') || line.EndsWith(':') || sentence.Contains(line + ' ')));
    }
}
