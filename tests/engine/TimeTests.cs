/*
 * Checks how frames, fixed steps, game time and real time relate, by setting the length of a frame
 * on the rig's host and running frames by hand. A fresh rig and one spawned probe serve each test,
 * and the probe's step count or its routines show what time did. Clock and Listener are static, so
 * a test changes them under its own rig and disposes of that at the end.
 */
namespace BlueLine.Tests.Engine;

public sealed class TimeTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly List<string> _story = [];
    private readonly Probe _probe;

    /// <summary>
    /// The rig's initialiser has run by now, so there is an engine to spawn into. The probe's own
    /// list keeps its hooks out of the story.
    /// </summary>
    public TimeTests() => _probe = Director.Spawn(new Probe("probe", []).OnObject()).Get<Probe>();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(144)]
    public void ASecondIsFiftyStepsAtAnyFrameRate(int frameRate)
    {
        _rig.Host.FrameTime = 1.0 / frameRate;
        _rig.Advance(seconds: 10);
        Assert.Equal(500, _probe.Steps);
    }

    [Fact]
    public void ALongFrameIsCappedInGameTimeButNotInRealTime()
    {
        _rig.Host.FrameTime = 3600;
        // One frame of an hour yields 12 steps, or 0.24 s at fifty steps a second, while the real
        // clock moves by the full 3600 s.
        _rig.Frames(1);
        Assert.Equal(12, _probe.Steps);
        Assert.InRange(Clock.RealTime, 3600, 3601);
    }

    [Fact]
    public void TheGameStandsStillWhileThePlayerIsInAnotherWindow()
    {
        _rig.Send(new InputEvent.FocusChanged(false));
        _rig.Advance(seconds: 5);
        Assert.Equal(1, _probe.Steps);
    }

    [Fact]
    public void FrozenTimeHoldsOnlyStepsAndGameSeconds()
    {
        Clock.Scale = 0;
        // Started first but expected second: the place in the frame decides, not the order of
        // starting.
        _probe.StartRoutine(After(Wait.EndOfFrame, "end of frame"));
        _probe.StartRoutine(After(Wait.NextFrame, "frame"));
        _probe.StartRoutine(After(Wait.Seconds(1), "game second"));
        _probe.StartRoutine(After(Wait.Step, "step"));
        _probe.StartRoutine(After(Wait.RealSeconds(1), "real second"));
        _rig.Advance(seconds: 5);
        Assert.Equal(["frame", "end of frame", "real second"], _story);

        Clock.Scale = 1;
        // The five frozen seconds count for nothing towards the game second, which still waits
        // after 0.98 s and ends with the next frame.
        _rig.Advance(seconds: 0.98);
        Assert.Equal("step", _story[^1]);
        _rig.Frames(1);
        Assert.Equal("game second", _story[^1]);
    }

    [Fact]
    public void ARoutineRunsAtOnceAndDiesForGoodWithItsObjectsActivity()
    {
        _probe.StartRoutine(Steps());
        Assert.Equal(["begun"], _story);

        // Going inactive disposes the iterator at its yield, which runs the finally block. The two
        // seconds outlast the wait, so "went on" would show up if activation revived the routine.
        _probe.Owner.SetActive(false);
        _probe.Owner.SetActive(true);
        _rig.Advance(seconds: 2);
        Assert.Equal(["begun", "released"], _story);

        IEnumerator<Wait> Steps()
        {
            try
            {
                _story.Add("begun");
                yield return Wait.Seconds(1);
                _story.Add("went on");
            }
            finally
            {
                _story.Add("released");
            }
        }
    }

    [Fact]
    public void DelaysFollowTheManualClockAndResumeOnTheMainThreadAndStallsDoNotUseUpATimeOut()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        using var timeout = MainThread.Timeout(TimeSpan.FromSeconds(30 * Clock.LongestFrame));
        var waiting = ThreadAfterWaiting();
        Clock.Scale = 0;
        // Each frame now lasts 60 s. The time-out counts at most the longest allowed frame for it
        // and is due after 30 frames; the delay counts the whole minute and needs 60, so 29 + 30
        // leaves it one short.
        _rig.Host.FrameTime = 60;

        _rig.Frames(29);
        Assert.False(timeout.IsCancellationRequested);
        _rig.Frames(30);
        Assert.True(timeout.IsCancellationRequested);
        Assert.Empty(_story);

        _rig.Frames(1);
        Assert.Equal(["an hour"], _story);
        // The code after Task.Run has to resume on this thread, so the wait keeps running frames
        // instead of blocking on the task.
        Assert.True(SpinWait.SpinUntil(RunFrameAndCheck, TimeSpan.FromSeconds(10)));
        Assert.Equal($"thread {mainThread}", _story[^1]);

        bool RunFrameAndCheck()
        {
            _rig.Frames(1);
            return waiting.IsCompleted;
        }

        async Task ThreadAfterWaiting()
        {
            await MainThread.Delay(TimeSpan.FromHours(1));
            _story.Add("an hour");
            await Task.Run(() => Thread.Sleep(5));
            _story.Add($"thread {Environment.CurrentManagedThreadId}");
        }
    }

    [Fact]
    public void WhatMovesInStepsIsDrawnEvenlyAndKeepsItsMillimetresFarFromTheOrigin()
    {
        var mover = _probe.Owner.At(0, 0, 13_000);
        _probe.StartRoutine(Creep());
        // A step moves it 0.005 / 50 = 0.0001 m, and most frames hold no step, so even shifts of
        // about 0.000035 m need poses drawn between steps. Single precision near 13,000 is spaced
        // about 0.001 m apart and could not show them.
        _rig.Host.FrameTime = 1 / 144.0;
        _rig.Frames(10);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = mover.DrawnPose.Position.Z;
            _rig.Frames(1);
            Assert.Equal(0.005 / 144, mover.DrawnPose.Position.Z - before, precision: 8);
        }

        IEnumerator<Wait> Creep()
        {
            while (true)
            {
                yield return Wait.Step;
                mover.Position += Vector3.UnitZ * 0.005f * Clock.StepTime;
            }
        }
    }

    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 1, false)]
    [InlineData(true, 0, true)]
    public void ASoundStandsStillOnlyWhileTheListenerIsPausedAndTimeIsFrozen(bool isPaused, float scale, bool standsStill)
    {
        var clip = SoundClip.Named("voice/doors");
        var source = _probe.Owner.Add(new SoundSource(clip) { Pitch = 2 });
        (Listener.Paused, Clock.Scale) = (isPaused, scale);
        source.Play();

        // At pitch 2 the clip lasts half its length. The first stretch ends 0.1 s before that and
        // the second 0.1 s after it, so a source still playing then has stood still.
        _rig.Advance(clip.Length / 2 - 0.1);
        Assert.True(source.IsPlaying);
        _rig.Advance(0.2);
        Assert.Equal(standsStill, source.IsPlaying);
    }

    private IEnumerator<Wait> After(Wait wait, string word)
    {
        yield return wait;
        _story.Add(word);
    }
}
