using BlueLine.Desktop.Hosting;
using BlueLine.Desktop.Windowing;
using BlueLine.Game.Localization;

namespace BlueLine.Playtest.Touring;

/// <summary>What a stop of the tour works with: it launches the game, plays up to something worth seeing, and shoots.</summary>
public sealed class Tour : IDisposable
{
    // Long enough for whatever has just opened to fade in.
    private const double SettleSeconds = 0.3;

    private readonly DirectoryInfo _folder;
    private readonly string _language;
    private readonly DesktopDisplay _display;
    private readonly Inspection _inspection = new();
    private readonly List<string> _errors = [];
    private TestGame? _game;
    private int _pictures;

    public Tour(DirectoryInfo folder, string language, WindowSize size)
    {
        (_folder, _language) = (folder, language);
        folder.Create();
        _display = new DesktopDisplay(size);
        _display.Window.SetVerticalSync(false);
    }

    /// <summary>The game that the stop launched last.</summary>
    public TestGame Game => _game ?? throw new InvalidOperationException("The stop has launched no game.");

    /// <summary>Launches the game for the first time, in the tour's language and size. The tour ends it.</summary>
    public TestGame Launch(Action? prepare = null)
    {
        EndGame();
        var (width, height) = _display.Window.PixelSize;
        var host = new HeadlessHost { Typesetter = _display.Typesetter, ScreenSize = new Vector2(width, height) };
        return _game = TestGame.Launch(prepare: prepare + (() => LocalizationManager.CurrentLanguage = _language), host: host);
    }

    /// <summary>Launches as a returning player, and waits for the menu.</summary>
    public TestGame InMenu(Action? prepare = null)
    {
        Launch(Saves.ReturningPlayer + prepare).WaitForMenu();
        return Game;
    }

    /// <summary>Presses buttons one after another, and shoots what they lead to.</summary>
    public void Shoot(string name, params string[] afterPressing)
    {
        Game.Press(afterPressing);
        Game.Advance(SettleSeconds);
        ShootAtOnce(name);
    }

    /// <summary>Shoots the very next frame, and inspects the interface in it.</summary>
    public void ShootAtOnce(string name)
    {
        Game.Host.Display = _display;
        Game.Frame();
        Game.Host.Display = null;
        _display.SaveScreenshot(Path.Combine(_folder.FullName, $"{name}.png"));
        _inspection.LookAt(name);
        _pictures++;
    }

    public void Dispose() => _display.Dispose();

    /// <summary>A stop that cannot find its way counts as an error, and the tour goes on.</summary>
    internal void Visit(Action<Tour> stop)
    {
        try
        {
            stop(this);
        }
        catch (Exception error) when (error is InvalidOperationException or TimeoutException)
        {
            _errors.Add($"{stop.Method.Name}: {error.Message}");
        }
        EndGame();
    }

    internal int Report()
    {
        var untranslated = PackCoverage.KeysWithoutText(_language).Select(key => $"key {key}");
        List<string> missingTexts = [.. _inspection.MissingTexts, .. untranslated];
        List<string> missingGlyphs = [.. _display.MissingGlyphs.Select(rune => $"U+{rune.Value:X4}")];
        List<string> overflows = [.. _inspection.Overflows];
        Name("missing text", missingTexts);
        Name("missing glyph", missingGlyphs);
        Name("overflow", overflows);
        return Verdict.Report(
            isSound: _pictures > 0 && missingTexts.Count + missingGlyphs.Count + overflows.Count == 0,
            _errors,
            new
            {
                pictures = _pictures,
                missingTexts = missingTexts.Count,
                missingGlyphs = missingGlyphs.Count,
                overflows = overflows.Count,
            });
    }

    private static void Name(string fault, List<string> culprits) =>
        culprits.ForEach(culprit => Console.WriteLine($"{fault}: {culprit}"));

    private void EndGame()
    {
        _game?.Dispose();
        _errors.AddRange(_game?.Errors ?? []);
        _game = null;
    }
}
