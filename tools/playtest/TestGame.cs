using System.Diagnostics;
using System.Runtime.CompilerServices;
using BlueLine.Content;
using BlueLine.Framework.Services;
using BlueLine.Game.Save;
using BlueLine.Game.Startup;

namespace BlueLine.Playtest;

/// <summary>The real game on a manual clock, in a data folder of its own, played by pointer and keys.</summary>
public sealed class TestGame : IDisposable
{
    private readonly List<LogEntry> _log = [];
    private readonly List<string> _errors = [];
    private readonly GameDefinition _definition;
    private readonly int _seed;
    private GameLoop _loop;

    private TestGame(HeadlessHost host, GameDefinition definition, int seed, Action? prepare, string? dataFolder = null)
    {
        (Host, _definition, _seed) = (host, definition, seed);
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("blue-line-").FullName;
        _loop = Start(prepare);
    }

    /// <summary>Raised after each frame, whoever ran it.</summary>
    public event Action? FrameEnded;

    public HeadlessHost Host { get; }

    public string DataFolder { get; }

    /// <summary>Everything logged since the first launch.</summary>
    public IReadOnlyList<LogEntry> Log
    {
        get
        {
            lock (_log)
                return [.. _log];
        }
    }

    /// <summary>The exceptions and error lines, except the ad manager's refusal of a request that came too soon.</summary>
    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (_log)
                return [.. _errors];
        }
    }

    public bool HasServices => ServicesManager.Instance?.GetService<FinallyInitializedService>()?.State == ServiceState.Success;

    public int Money => PlayerData.instance.m_generalData.m_money;

    public int Blueprints => PlayerData.instance.m_generalData.m_blueprints;

    /// <summary>Launches the game for the first time, and runs no frame yet.</summary>
    /// <param name="prepare">Runs before the first scene, to write a save or replace a service.</param>
    /// <param name="definition">Other scenes than the game's own.</param>
    public static TestGame Launch(
        int seed = 1, Action? prepare = null, HeadlessHost? host = null, GameDefinition? definition = null) =>
        new(host ?? new HeadlessHost(), definition ?? GameContent.Definition, seed, prepare);

    /// <summary>Launches as a player who has been through the dialog and the tutorial, and waits for the menu.</summary>
    public static TestGame InMenu(int seed = 1, Action? prepare = null, HeadlessHost? host = null)
    {
        var game = Launch(seed, Saves.ReturningPlayer + prepare, host);
        game.WaitForMenu();
        return game;
    }

    /// <summary>Launches on the data folder of a game that another process has closed for the moment.</summary>
    public static TestGame TakeOver(string dataFolder) =>
        new(new HeadlessHost(), GameContent.Definition, seed: 1, prepare: null, dataFolder);

    /// <summary>Quits, and launches again on the same data folder.</summary>
    /// <param name="whileClosed">Runs between the two, to tamper with the files or the calendar.</param>
    public void Relaunch(Action? whileClosed = null, Action? prepare = null)
    {
        _loop.Dispose();
        whileClosed?.Invoke();
        _loop = Start(prepare);
    }

    public void Frame()
    {
        _loop.RunFrame();
        FrameEnded?.Invoke();
    }

    /// <summary>Lets real time pass.</summary>
    public void Advance(double seconds)
    {
        for (var end = Clock.RealTime + seconds - Host.FrameTime / 2; Clock.RealTime < end;)
            Frame();
    }

    /// <exception cref="TimeoutException">It did not come about within that much real time.</exception>
    public void AdvanceUntil(
        Func<bool> condition,
        double seconds = 60,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Clock.RealTime + seconds; !condition(); Frame())
        {
            if (Clock.RealTime > end)
                throw new TimeoutException($"Waited {seconds} s in {Director.ActiveScene} for {what}. {Errors.FirstOrDefault()}");
        }
    }

    /// <summary>
    /// Like <see cref="AdvanceUntil"/>, for what another thread brings about (a write, an answer, a process), and so bounded
    /// on the wall clock: a busy machine may hold that thread back for longer than any span of the game's clock takes.
    /// </summary>
    /// <exception cref="TimeoutException">It did not come about within that many seconds on the wall clock.</exception>
    public void AwaitThread(
        Func<bool> condition,
        double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Frame())
        {
            if (watch.Elapsed.TotalSeconds > seconds)
                throw new TimeoutException(
                    $"Waited {seconds} s of real time in {Director.ActiveScene} for {what}. {Errors.FirstOrDefault()}");
        }
    }

    /// <summary>Like <see cref="AdvanceUntil"/>, but closes the interstitial that may come on the way.</summary>
    public void AdvancePastAds(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        AdvanceUntil(() => condition() || (!App.HasFocus && this.CanPress("ad_close")), what: what);
        if (condition())
            return;
        this.Press("ad_close");
        AdvanceUntil(condition, what: what);
    }

    public void WaitForScene(string name) => AdvancePastAds(() => Director.ActiveScene == name, what: name);

    /// <summary>Waits until the menu has opened and takes input.</summary>
    public void WaitForMenu()
    {
        WaitForScene(SceneNames.Main);
        Advance(seconds: 0.6);
    }

    /// <summary>Waits until the last of the services has started, which is a second or so after the menu has opened.</summary>
    public void WaitForServices() => AdvanceUntil(() => HasServices);

    public void Dispose()
    {
        _loop.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private GameLoop Start(Action? prepare) =>
        new(Host, _definition, new LaunchOptions(DataFolder, _seed) { LogListener = Record, Prepare = prepare });

    private void Record(LogEntry entry)
    {
        lock (_log)
        {
            _log.Add(entry);
            if (entry.Level == LogLevel.Error && !entry.Message.Contains("TooOften"))
                _errors.Add(entry.Message);
        }
    }
}
