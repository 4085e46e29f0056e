namespace BlueLine.Engine.Hosting;

/// <summary>A host whose clock moves only when a frame is run, and whose input is whatever it is sent.</summary>
public sealed class HeadlessHost : IHost
{
    private readonly Queue<InputEvent> _input = [];

    /// <summary>The real seconds that each frame takes.</summary>
    public double FrameTime { get; set; } = 1 / 50.0;

    public DeviceInfo Device { get; set; } = new("en", 8192);

    public DateTimeOffset Now { get; set; } = new(2025, 3, 5, 12, 0, 0, TimeSpan.FromHours(2));

    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public Rect SafeArea
    {
        get => field.IsEmpty ? new Rect(Vector2.Zero, ScreenSize) : field;
        set;
    }

    public ITypesetter Typesetter { get; set; } = new EstimatingTypesetter();

    public IDisplay? Display { get; set; }

    public ISoundOutput? Sound { get; set; }

    public List<Uri> OpenedAddresses { get; } = [];

    public void Open()
    {
    }

    public void Send(InputEvent input) => _input.Enqueue(input);

    public double BeginFrame(int targetFrameRate)
    {
        Now += TimeSpan.FromSeconds(FrameTime);
        return FrameTime;
    }

    public InputEvent? ReadInput() => _input.TryDequeue(out var input) ? input : null;

    public bool OpenAddress(Uri address)
    {
        OpenedAddresses.Add(address);
        return true;
    }
}
