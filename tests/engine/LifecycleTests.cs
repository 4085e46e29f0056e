/*
 * Checks which hooks components get, in what order, and that a failure in one does not stop the
 * loop. Make wraps a Probe that shares _story and calls back with the name of a hook, so a test
 * can act from inside a chosen one. AssertStory empties the list after comparing, so each call
 * covers only what happened since the last. Each test creates its rig before it turns to the
 * static Director.
 */
namespace BlueLine.Tests.Engine;

public sealed class LifecycleTests
{
    private readonly List<string> _story = [];

    [Fact]
    public void ComponentsWakeInDeclaredOrderAndHiddenOnesOnlyWhenFirstShown()
    {
        using var rig = new EngineRig();
        var hidden = Make("hidden").Hidden();
        Director.Spawn(Make("parent").Containing(hidden, Make("child")));
        rig.Frames(1);
        // Each object wakes and is enabled before the next one, parent first, and the starts
        // follow once all are awake. The hidden child adds nothing, though it is declared first.
        AssertStory("parent wake", "parent enable", "child wake", "child enable", "parent start", "child start");

        hidden.SetActive(true);
        rig.Frames(1);
        hidden.SetActive(false);
        hidden.SetActive(true);
        rig.Frames(1);
        // Wake and start happen once; the second showing brings only another enable.
        AssertStory("hidden wake", "hidden enable", "hidden start", "hidden disable", "hidden enable");
    }

    [Fact]
    public void ALoadAskedForWhileWakingComesAfterEveryStartAndSparesKeptObjects()
    {
        using var rig = new EngineRig(
            new("Old", () =>
                [Make("asker", "wake", _ => Director.Load("New")), Make("kept", "wake", self => Director.Keep(self.Owner))]),
            new("New", () => [Make("new")]));
        Director.Load("Old");
        rig.Frames(2);

        // The load was asked for before "kept" had even woken, yet both objects start before the
        // old scene goes. The kept one gets neither disable nor destroy.
        AssertStory(
            "asker wake", "asker enable", "kept wake", "kept enable", "asker start", "kept start",
            "asker disable", "asker destroy", "new wake", "new enable", "new start");
        Assert.NotNull(Director.Find("kept"));
    }

    [Fact]
    public void ADestroyedComponentCountsAsMissingAndGetsNoFurtherHooks()
    {
        using var rig = new EngineRig();
        var doomed = Make("doomed", "wake", self =>
        {
            // Claimed before it is destroyed, so that the null read from Live below comes from the
            // destruction and not from a claim never made.
            Sole<Probe>.Claim(self);
            self.Owner.Destroy();
        });
        Director.Spawn(doomed);
        rig.Frames(2);

        AssertStory("doomed wake", "doomed destroy");
        Assert.Null(Sole<Probe>.Live);
        Assert.Null(Director.Find("doomed"));
    }

    [Fact]
    public void AFailingHookRoutineOrTaskIsLoggedAndTheLoopGoesOn()
    {
        using var rig = new EngineRig();
        var probe = Director.Spawn(Make("faulty", "start", _ => throw new InvalidOperationException("hook"))).Get<Probe>();
        probe.StartRoutine(FailingRoutine());
        FailingTask().Forget();
        rig.Frames(5);

        // Sorted, so the test does not depend on which failure is logged first.
        Assert.Equal(["hook", "routine", "task"], rig.Log.Select(entry => entry.Exception?.Message).Order());
        Assert.Equal(5, probe.Frames);

        // This routine and the task below wait a frame first, so that they throw when resumed and
        // not in the call that starts them.
        static IEnumerator<Wait> FailingRoutine()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("routine");
        }

        static async Task FailingTask()
        {
            await MainThread.NextFrame();
            throw new InvalidOperationException("task");
        }
    }

    [Fact]
    public void LosingFocusAndBeingCoveredAreOnePauseAndTheFirstFocusIsNoResume()
    {
        using var rig = new EngineRig();
        Director.Spawn(Make("app"));
        rig.Send(new InputEvent.FocusChanged(true));
        AssertStory("app wake", "app enable", "app start");

        // The two causes overlap: covered, then also out of focus, then uncovered but still out of
        // focus. That makes one pause, and the resume waits until neither holds.
        App.Cover();
        rig.Send(new InputEvent.FocusChanged(false));
        App.Uncover();
        rig.Frames(1);
        AssertStory("app pause");

        rig.Send(new InputEvent.FocusChanged(true));
        AssertStory("app resume");
    }

    /// <summary>
    /// What act throws leaves through the probe's callback, which is how a test makes a hook fail.
    /// </summary>
    private SceneObject Make(string name, string? at = null, Action<Probe>? act = null) => new Probe(name, _story, (self, hook) =>
    {
        if (hook == at)
            act?.Invoke(self);
    }).OnObject();

    private void AssertStory(params string[] expected)
    {
        Assert.Equal(expected, _story);
        _story.Clear();
    }
}
