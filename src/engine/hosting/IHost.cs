namespace BlueLine.Engine.Hosting;

/// <summary>All that the engine needs from the machine it runs on.</summary>
public interface IHost
{
    /// <summary>
    /// Opens the window, or whatever else the host shows, once the data folder is held. Before it only <see cref="Now"/> is
    /// asked for.
    /// </summary>
    /// <exception cref="LaunchException">It cannot open; the message says why.</exception>
    void Open();

    DeviceInfo Device { get; }

    /// <summary>The calendar, with the local offset.</summary>
    DateTimeOffset Now { get; }

    /// <summary>In pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>The part of the screen that nothing hides, in pixels.</summary>
    Rect SafeArea { get; }

    ITypesetter Typesetter { get; }

    /// <summary>Null when nothing is shown; then nothing is built for drawing either.</summary>
    IDisplay? Display { get; }

    /// <summary>Null when nothing can be heard.</summary>
    ISoundOutput? Sound { get; }

    /// <summary>Waits until the next frame is due, and returns the real seconds since the last one.</summary>
    double BeginFrame(int targetFrameRate);

    /// <summary>The oldest event not yet read, or null.</summary>
    InputEvent? ReadInput();

    /// <summary>Hands an address to the system; false if it was not taken.</summary>
    bool OpenAddress(Uri address);
}
