namespace BlueLine.Tests.Engine;

/// <summary>The engine with no game in it: an empty scene, and whichever others a test brings.</summary>
public sealed class EngineRig : IDisposable
{
    private readonly GameLoop _loop;
    private readonly bool _ownsFolder;

    public EngineRig(params SceneDefinition[] scenes)
        : this(Directory.CreateTempSubdirectory("blue-line-").FullName, scenes) => _ownsFolder = true;

    /// <param name="folder">A data folder of the test's own, which it removes itself.</param>
    public EngineRig(string folder)
        : this(folder, scenes: [])
    {
    }

    private EngineRig(string folder, SceneDefinition[] scenes)
    {
        Folder = folder;
        _loop = new GameLoop(Host, new GameDefinition("0", [], [new("Empty", () => []), .. scenes]), Options);
        Frames(1);
    }

    public HeadlessHost Host { get; } = new();

    public string Folder { get; }

    public List<LogEntry> Log { get; } = [];

    public LaunchOptions Options => new(Folder, Seed: 1) { LogListener = Log.Add };

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            _loop.RunFrame();
    }

    public void Advance(double seconds) => Frames((int)Math.Round(seconds / Host.FrameTime));

    public void Send(params InputEvent[] events)
    {
        Array.ForEach(events, Host.Send);
        Frames(1);
    }

    public void Dispose()
    {
        _loop.Dispose();
        if (_ownsFolder)
            Directory.Delete(Folder, recursive: true);
    }
}
