namespace BlueLine.Engine.Hosting;

/// <summary>One run of a game on a host, from launch to quit. A process has one at a time.</summary>
public sealed class GameLoop : IDisposable
{
    private readonly IHost _host;
    private readonly DataFolder _folder;
    private readonly MainThreadContext _context = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private bool _isPaused;
    private bool _hasEnded;

    /// <summary>Takes the data folder, and only then opens the host.</summary>
    /// <exception cref="LaunchException">
    /// The data folder cannot be used, another copy of the game holds it, the host cannot open, or a fault stopped the launch.
    /// </exception>
    public GameLoop(IHost host, GameDefinition game, LaunchOptions options)
    {
        _host = host;
        EngineLog.Written += options.LogListener;
        try
        {
            _folder = DataFolder.Open(options.DataFolder, host);
        }
        catch (LaunchException)
        {
            EngineLog.Written -= options.LogListener;
            throw;
        }

        try
        {
            // A launch that cannot go on shows only its refusal, and whatever stops the window from opening is logged.
            host.Open();
            SynchronizationContext.SetSynchronizationContext(_context);
            App.Begin(host, game, options.DataFolder);
            Dice.Seed(options.Seed);
            foreach (var module in game.Modules.Prepend(typeof(GameLoop).Assembly))
                OnApplicationLoadAttribute.RunAllIn(module);
            options.Prepare?.Invoke();
            Director.Open(game.Scenes);
        }
        catch (Exception error)
        {
            var refusal = error as LaunchException ?? LaunchException.Fault(error);
            if (refusal.IsFault)
                EngineLog.Exception(error);
            EngineLog.Error(refusal.Message);
            _folder.Dispose();
            EngineLog.DropListeners();
            SynchronizationContext.SetSynchronizationContext(_outerContext);
            throw refusal;
        }
    }

    /// <summary>A fault that escapes a frame ends the run, and is logged first, with the line that tells the player of it.</summary>
    public void RunUntilQuit()
    {
        try
        {
            while (!App.IsQuitting)
                RunFrame();
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            EngineLog.Error(LaunchException.Fault(error).Message);
            throw;
        }
    }

    public void RunFrame()
    {
        Clock.BeginFrame(_host.BeginFrame(App.TargetFrameRate));
        var frameWaiters = MainThread.TakeFrameWaiters();
        Mixer.Advance();
        Director.RunDueLoad();
        Lifecycle.RunStarts();
        ReadInput();

        while (Clock.NextStep())
        {
            Lifecycle.RunStep();
            Contacts.Run();
            RoutineRunner.Run(RoutinePhase.Step);
        }

        Clock.FireTimers();
        frameWaiters?.SetResult();
        _context.RunPosted();
        Lifecycle.RunFrame();
        RoutineRunner.Run(RoutinePhase.Frame);
        RoutineRunner.Run(RoutinePhase.EndOfFrame);
        RoutineRunner.ReleaseEnded();

        BackgroundFiles.Update();
        Present();
    }

    public void Dispose()
    {
        if (_hasEnded)
            return;
        _hasEnded = true;
        Director.Close();
        RoutineRunner.ReleaseEnded();
        _folder.Dispose();
        EngineLog.DropListeners();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    private void ReadInput()
    {
        Controls.BeginFrame();
        ReportPause();
        while (_host.ReadInput() is { } input)
        {
            if (input is InputEvent.CloseRequested)
                App.Quit();
            if (input is InputEvent.FocusChanged focus)
                App.SetWindowFocus(focus.HasFocus);
            EngineLog.Guard(Controls.Handle, input);
            ReportPause();
        }
    }

    private void ReportPause()
    {
        if (_isPaused == !App.HasFocus)
            return;
        _isPaused = !_isPaused;
        if (_isPaused)
            EngineLog.Guard(Controls.ReleaseAll);
        Lifecycle.RunApplicationPause(_isPaused);
        if (_isPaused)
            BackgroundFiles.Flush();
    }

    private void Present()
    {
        if (_host.Sound is { } sound)
            EngineLog.Guard(Mixer.PlayOn, sound);
        if (_host.Display is { } display)
            EngineLog.Guard(static display => display.Draw(Canvases.Paint()), display);
    }
}
