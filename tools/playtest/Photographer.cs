using System.Diagnostics;
using BlueLine.Desktop.Hosting;
using BlueLine.Desktop.Windowing;

namespace BlueLine.Playtest;

/// <summary>Takes pictures of any objects with the real renderer, in a scene that holds nothing else.</summary>
public sealed class Photographer : IDisposable
{
    private const string Studio = "Studio";

    private readonly DirectoryInfo _dataFolder = Directory.CreateTempSubdirectory("blue-line-");
    private readonly DesktopDisplay _display;
    private readonly HeadlessHost _host;
    private readonly GameLoop _loop;

    public Photographer(WindowSize? size = null)
    {
        _display = new DesktopDisplay(size ?? WindowSize.Standard);
        _display.Window.SetVerticalSync(false);
        _host = new HeadlessHost { Typesetter = _display.Typesetter };
        var studio = new SceneDefinition(Studio, () => [new SceneObject("Camera").With(Camera = new Camera())]);
        var options = new LaunchOptions(_dataFolder.FullName, Seed: 1) { LogListener = Report };
        _loop = new GameLoop(_host, new GameDefinition("", [], [studio]), options);
        _loop.RunFrame();
    }

    /// <summary>The main camera, until something on the stage brings its own.</summary>
    public Camera Camera { get; private set; } = null!;

    /// <summary>Clears the scene, the fog and the camera's settings, and puts objects in.</summary>
    public void Stage(params SceneObject[] objects)
    {
        Director.Load(Studio);
        _loop.RunFrame();
        Array.ForEach(objects, root => Director.Spawn(root));
    }

    /// <summary>Lets game time pass.</summary>
    public void Advance(float seconds)
    {
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end;)
            _loop.RunFrame();
    }

    public void Shoot(string path, Point3 eye, Point3 target)
    {
        Camera.Owner.Position = eye;
        Camera.Owner.LookAt(target);
        Shoot(path);
    }

    public void Shoot(string path)
    {
        _loop.RunFrame();
        _display.SaveScreenshot(path);
    }

    /// <summary>The median time to draw and present the present view.</summary>
    public double MeasureMilliseconds(int frames = 60)
    {
        var times = Enumerable.Range(0, frames).Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            _display.Draw(new UiFrame());
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        });
        return times.Order().ElementAt(frames / 2);
    }

    public void Dispose()
    {
        _loop.Dispose();
        _display.Dispose();
        _dataFolder.Delete(recursive: true);
    }

    private static void Report(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Console.Error.WriteLine(entry.Message);
    }
}
