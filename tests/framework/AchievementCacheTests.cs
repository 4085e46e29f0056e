/*
 * Checks the cache between the game and an achievement service: progress that the service does not
 * accept is kept in Prefs and offered again later. SlowAchievement records requests and leaves
 * them open until the test answers, so answers can come late, out of order or as failures. Frames
 * of the bare game let the awaiting code go on.
 */
using BlueLine.Framework.Services.Concrete;
using CsCheck;
using Cached = BlueLine.Framework.Services.Concrete.Cache.Achieve;

namespace BlueLine.Tests.Framework;

public sealed class AchievementCacheTests
{
    private const string PendingKey = "Achievment_rush_increment";

    [Fact]
    public void WhatWasRefusedGoesOutInOrderInTheNextRun()
    {
        using var game = BareGame.Launch();
        var service = new SlowAchievement();
        var cached = new Cached(service);
        // Asked for as unlock, reveal, increment, then refused by an exception and two answers of
        // false. The next run has to send them as increment, reveal, unlock.
        Task<bool>[] requests = [cached.Unlock(), cached.Reveal(), cached.Increment(3)];
        service.Open[0].Answer.SetException(new IOException());
        service.Open[1].Answer.SetResult(false);
        service.Open[2].Answer.SetResult(false);
        Assert.Throws<IOException>(() => game.Await(Task.WhenAll(requests)));

        game.Relaunch();
        service = new SlowAchievement();
        var flush = new Cached(service).Initialize();
        // Answers one request per frame. Initialize must have made the first before it returns,
        // and the next must follow within a frame, or the index would be out of range.
        for (var i = 0; !flush.IsCompleted; i++, game.Frame())
            service.Open[i].Answer.SetResult(true);

        Assert.Equal(["increment 3", "reveal", "unlock"], service.Open.Select(request => request.Name));
        Assert.Equal((0, 0), (Prefs.GetInt(PendingKey), Prefs.GetInt("Achievment_rush_shouldUnlock")));
    }

    [Fact]
    public void EveryStepIsDeliveredExactlyOnceHoweverRequestsOverlap()
    {
        using var game = BareGame.Launch();
        var move = Gen.Select(Gen.Int[0, 9], Gen.Int[0, 2], Gen.Bool);
        // Fixed seeds give the same 200 scripts of 30 moves in each run.
        var scripts = Enumerable.Range(0, 200).Select(seed => move.Array[30].Generate(new PCG(1, (ulong)seed), null, out _));
        foreach (var script in scripts)
        {
            Prefs.Delete(PendingKey);
            var service = new SlowAchievement();
            var cached = new Cached(service);
            foreach (var (steps, skip, accept) in script)
            {
                _ = cached.Increment(steps);
                // Picks the first, second or third open request, so answers overtake each other;
                // where there are fewer, this move answers nothing.
                service.Unanswered.ElementAtOrDefault(skip)?.Answer.SetResult(accept);
                game.Frame();
                Assert.True(Prefs.GetInt(PendingKey) >= 0, "Pending steps were delivered twice.");
            }

            foreach (var request in service.Unanswered)
                request.Answer.SetResult(true);
            game.Frame();

            var delivered = service.Open.Where(request => game.Await(request.Answer.Task)).Sum(request => request.Steps);
            // Steps asked for equal accepted plus pending ones: with 3 accepted and 4 refused, 7 =
            // 3 + 4. A lost step makes the right side too small, and one delivered twice makes it
            // too large.
            Assert.Equal(script.Sum(each => each.Item1), delivered + Prefs.GetInt(PendingKey));
        }
    }

    [Fact]
    public void WithNobodySignedInTheServiceKeepsTheSteps()
    {
        using var game = BareGame.Launch();
        var behaviour = new GoogleBehaviour { googlePlayAchieveConfig = [new AchieveConfig("rush", "theirs")] };
        var service = new AchievementService { _behaviour = behaviour, cacheProgress = true };
        // No achievement is found before Initialize has run. Afterwards the config's first name
        // finds it and the second does not.
        Assert.False(service.TryGetAchievment("rush", out _));

        game.Await(service.Initialize());

        Assert.False(service.TryGetAchievment("theirs", out _));
        Assert.True(service.TryGetAchievment("rush", out var rush));
        Assert.False(game.Await(rush.Increment(4)));
        Assert.Equal(4, Prefs.GetInt(PendingKey));
    }

    private sealed record Request(string Name, int Steps, TaskCompletionSource<bool> Answer);

    /// <summary>Answers when, and as, the test says.</summary>
    private sealed class SlowAchievement : IAchievement
    {
        public List<Request> Open { get; } = [];

        public IEnumerable<Request> Unanswered => Open.Where(request => !request.Answer.Task.IsCompleted);

        public string Id => "rush";

        public Task<bool> Reveal() => Ask("reveal");

        public Task<bool> Increment(int value) => Ask($"increment {value}", value);

        public Task<bool> Unlock() => Ask("unlock");

        private Task<bool> Ask(string name, int steps = 0)
        {
            // The request is listed before its task is handed out, so a test can answer it by
            // index at once.
            Open.Add(new Request(name, steps, new TaskCompletionSource<bool>()));
            return Open[^1].Answer.Task;
        }
    }
}
