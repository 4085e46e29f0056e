using System.Diagnostics;
using BlueLine.Desktop.Hosting;
using BlueLine.Desktop.Windowing;

namespace BlueLine.Playtest.Bench;

/// <summary>
/// A real window that times the frames drawn in it. Between measurements it draws only now and then, which is enough for the
/// world to be loaded and dropped as it is in play.
/// </summary>
public sealed class FrameMeter : IDisplay, IDisposable
{
    private const int FramesBetweenGlances = 100;
    private const int SettlingFrames = 10;

    private readonly DesktopDisplay _display = new(WindowSize.Standard);
    private readonly List<FrameCost> _frames = new(capacity: 10_000);
    private bool _isRecording;
    private (long Time, long Bytes) _lastFrame;

    public FrameMeter() => _display.Window.SetVerticalSync(false);

    public HeadlessHost NewHost() => new() { Typesetter = _display.Typesetter, Display = this };

    /// <summary>Draws every frame that is played, and returns what each cost.</summary>
    public FrameCost[] Record(Action play)
    {
        _frames.Clear();
        (_isRecording, _lastFrame) = (true, Now());
        play();
        _isRecording = false;
        return [.. _frames];
    }

    /// <summary>What a frame costs as things are now.</summary>
    public FrameCost Sample(TestGame game, int frames) => FrameCost.TypicalOf(Record(() =>
    {
        while (_frames.Count < SettlingFrames + frames)
            game.Frame();
    })[SettlingFrames..]);

    public void Draw(UiFrame ui)
    {
        var cpu = Stopwatch.GetElapsedTime(_lastFrame.Time);
        if (_isRecording || Clock.Frame % FramesBetweenGlances == 0)
            _display.Draw(ui);
        if (!_isRecording)
            return;

        var now = Now();
        var whole = Stopwatch.GetElapsedTime(_lastFrame.Time, now.Time);
        _frames.Add(new FrameCost(whole.TotalMilliseconds, cpu.TotalMilliseconds, now.Bytes - _lastFrame.Bytes));
        _lastFrame = now;
    }

    public void Dispose() => _display.Dispose();

    private static (long Time, long Bytes) Now() => (Stopwatch.GetTimestamp(), GC.GetTotalAllocatedBytes(precise: true));
}
