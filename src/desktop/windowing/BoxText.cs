using System.Text;

namespace BlueLine.Desktop.Windowing;

/// <summary>A one-line sentence broken into lines for a message box, which on X is as wide as its longest line.</summary>
internal static class BoxText
{
    /// <summary>
    /// Characters to a line. On X the box draws in a core font of the server's, measured under Xvfb at 9 pixels a
    /// character, with 69 pixels around the text: 72 characters make a box of 717 pixels, and leave room within a screen
    /// of 800 for a font of 10.
    /// </summary>
    public const int LineLength = 72;

    /// <summary>What failed stands on a line of its own, before the reason; a word too long for a line breaks after a slash.</summary>
    public static string Lines(string sentence)
    {
        var lead = sentence.IndexOf(": ", StringComparison.Ordinal) + 1;
        var hasLead = lead is > 0 and <= LineLength && !sentence[..lead].Contains('(');
        var lines = new List<string>();
        if (hasLead)
            lines.Add(sentence[..lead]);
        Wrap(hasLead ? sentence[(lead + 1)..] : sentence, lines);
        return string.Join('\n', lines);
    }

    private static void Wrap(string text, List<string> lines)
    {
        var line = new StringBuilder();
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > LineLength)
            {
                lines.Add(line.ToString());
                line.Clear();
            }

            if (line.Length > 0)
                line.Append(' ');
            var rest = word;
            for (int cut; rest.Length > LineLength; rest = rest[cut..])
            {
                cut = Cut(rest);
                lines.Add(rest[..cut]);
            }

            line.Append(rest);
        }

        if (line.Length > 0)
            lines.Add(line.ToString());
    }

    // After the last slash that fits, or else where the line ends, though not within a letter of two halves.
    private static int Cut(string word)
    {
        var slash = word.LastIndexOf('/', LineLength - 1) + 1;
        var cut = slash > 1 ? slash : LineLength;
        return char.IsLowSurrogate(word[cut]) ? cut - 1 : cut;
    }
}
