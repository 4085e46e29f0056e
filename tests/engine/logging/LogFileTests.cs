/*
 * Checks the bytes a log leaves on its stream when entries are huge, hold control characters,
 * outgrow the file or meet a full disk. The expected lines share one time stamp, so the host's
 * clock must stand still. Except in the test of Dispose, the stream is read while the log is open,
 * so entries must have reached it when Write returns.
 */
using System.Text;

namespace BlueLine.Tests.Engine;

public sealed class LogFileTests
{
    private const string Start = "2025-03-05 12:00:00.000";

    /// <summary>
    /// Two of these swell on the way out: a euro sign and an escape character become 3 + 6 = 9
    /// bytes, and bare line ends would cost a stamp per line.
    /// </summary>
    private static readonly Dictionary<string, string> s_messages = new()
    {
        ["one long line"] = new string('x', 1 << 20),
        ["many short lines"] = new string('\n', 1 << 20),
        ["wide characters"] = string.Concat(Enumerable.Repeat("€\u001b", 1 << 20)),
        ["terminal commands"] = "bell\a, clear\u001b[2J\r\nsecond line\u0085third line\u009b",
    };

    public static TheoryData<string> Messages => [.. s_messages.Keys];

    [Theory]
    [MemberData(nameof(Messages))]
    public void AnEntryIsCutToAFewKilobytesAndItsControlCharactersAreEscaped(string name)
    {
        var message = s_messages[name];
        var disk = new MemoryStream();
        using var log = new LogFile(disk, new HeadlessHost());
        log.Write(new LogEntry(LogLevel.Warn, message));

        var text = Encoding.UTF8.GetString(disk.ToArray());
        Assert.InRange(disk.Length, 1, 16 << 10);
        Assert.DoesNotContain(text, character => char.IsControl(character) && character != '\n');
        Assert.All(text.Split('\n').SkipLast(1), line => Assert.StartsWith($"{Start} WARN ", line));
        // Compared both ways: a cut entry must carry the notice with its full length, and an uncut
        // one must not.
        Assert.Equal(message.Length > LogText.EntryLimit, text.EndsWith($" [cut: the entry has {message.Length} characters]\n"));
        if (name == "terminal commands")
        {
            // A CR LF pair and U+0085 both end a line, and the next line gets its own stamp; the
            // other control characters are spelled out.
            Assert.Equal(
                $"{Start} WARN bell\\u0007, clear\\u001B[2J\n{Start} WARN second line\n{Start} WARN third line\\u009B\n",
                text);
        }
    }

    [Fact]
    public void TheFileStaysWithinItsLimitAndSaysSo()
    {
        var disk = new MemoryStream();
        using var log = new LogFile(disk, new HeadlessHost());
        var entry = new LogEntry(LogLevel.Info, new string('x', 3000));
        // 6990 entries of 3030 bytes come to about 21 MB, well over the limit of 16 MiB.
        for (var i = 0; i < (20 << 20) / 3000; i++)
            log.Write(entry);

        Assert.InRange(disk.Length, (16 << 20) - (8 << 10), 16 << 20);
        Assert.EndsWith(" WARN The log is full, so the rest of this run is not logged.\n", Encoding.UTF8.GetString(disk.ToArray()));
    }

    [Fact]
    public void AfterTheDiskRefusedTheLogGoesOnWithTheCountOfDroppedLines()
    {
        var disk = new Disk();
        using var log = new LogFile(disk, new HeadlessHost());
        log.Write(new LogEntry(LogLevel.Info, "before"));
        disk.IsFull = true;
        log.Write(new LogEntry(LogLevel.Info, "lost"));
        // Counts as two lines, which with the one before makes 3.
        log.Write(new LogEntry(LogLevel.Error, "lost too, with a long second line\n" + new string('x', 2000)));
        disk.IsFull = false;
        // The first write that succeeds puts the count ahead of its own line, and the halves left
        // by refused writes must be gone.
        log.Write(new LogEntry(LogLevel.Info, "after"));

        Assert.Equal(
            [
                $"{Start} INFO before",
                $"{Start} WARN Lines dropped while the log could not be written: 3.",
                $"{Start} INFO after",
                "",
            ],
            Encoding.UTF8.GetString(disk.ToArray()).Split('\n'));
    }

    [Theory]
    [InlineData(false, "\n2025-03-05 12:00:00.000 WARN Lines dropped while the log could not be written: 2.")]
    [InlineData(true, "")]
    public void AtTheEndTheLogIsCutToWholeLinesAndCountsTheDroppedOnesWhereTheDiskAllows(bool isFull, string notice)
    {
        var disk = new Disk();
        // Not in a using, since Dispose is the step being tested: it has to cut off half lines
        // even while the disk is full, when no count can be added.
        var log = new LogFile(disk, new HeadlessHost());
        log.Write(new LogEntry(LogLevel.Info, "before"));
        disk.IsFull = true;
        log.Write(new LogEntry(LogLevel.Info, "lost"));
        log.Write(new LogEntry(LogLevel.Info, "lost as well"));

        disk.IsFull = isFull;
        log.Dispose();

        Assert.Equal($"{Start} INFO before{notice}\n", Encoding.UTF8.GetString(disk.ToArray()));
    }

    /// <summary>A disk that, when full, takes the start of a write and then refuses it, as a real one does.</summary>
    private sealed class Disk : MemoryStream
    {
        public bool IsFull { get; set; }

        // A subclass of a memory stream receives each write here.
        public override void Write(byte[] buffer, int offset, int count)
        {
            // Half of a refused write stays behind, so 34 bytes leave 17 in the stream.
            base.Write(buffer, offset, IsFull ? count / 2 : count);
            if (IsFull)
                throw new IOException("No space left on device");
        }
    }
}
