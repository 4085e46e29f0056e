namespace BlueLine.Desktop.Rendering;

/// <summary>
/// Keeps the meshes near the camera loaded: builds them in the background ahead of it, and drops them behind it.
/// </summary>
/// <param name="prepare">Runs on another thread, and returns the last step, which is run on this one.</param>
internal sealed class MeshStreamer<T>(Func<Mesh, Func<T>> prepare) : IDisposable where T : class, IDisposable
{
    private const float LargeReach = 50;

    private readonly Dictionary<Mesh, Entry> _entries = [];
    private double _now;

    /// <summary>Says that a mesh may soon be needed. It must be said every frame.</summary>
    public void Expect(Mesh mesh) => EntryOf(mesh).LastExpected = _now;

    /// <summary>Whether <see cref="Require"/> would have the mesh without waiting for it to be built.</summary>
    public bool IsReady(Mesh mesh) => _entries.TryGetValue(mesh, out var entry) && entry.IsReady;

    /// <summary>The loaded mesh, waited for if need be. Null if its recipe failed, which is logged once.</summary>
    public T? Require(Mesh mesh) => EntryOf(mesh).Load();

    /// <summary>Loads every mesh that has been expected, waiting for those still being built.</summary>
    public void LoadAll()
    {
        foreach (var entry in _entries.Values)
            entry.Load();
    }

    /// <summary>Loads at most one mesh that has been built, and drops those that are no longer expected.</summary>
    /// <param name="now">In seconds.</param>
    public void BeginFrame(double now)
    {
        Entry? built = null;
        foreach (var (mesh, entry) in _entries)
        {
            // A clock that has gone back belongs to a new launch.
            if (Math.Abs(_now - entry.LastExpected) > SecondsToKeep(mesh))
            {
                entry.Loaded?.Dispose();
                _entries.Remove(mesh);
            }
            else if (entry.Building is { IsCompleted: true })
            {
                built = entry;
            }
        }
        built?.Load();
        _now = now;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Load()?.Dispose();
        _entries.Clear();
    }

    // Small meshes, such as people, come and go but return soon. Large ones are places, and stay behind for good.
    private static double SecondsToKeep(Mesh mesh) => mesh.IsTransient || mesh.Reach > LargeReach ? 1 : 120;

    private Entry EntryOf(Mesh mesh) => _entries.TryGetValue(mesh, out var entry) ? entry : _entries[mesh] = Start(mesh);

    private Entry Start(Mesh mesh) => new() { Building = Task.Run(() => prepare(mesh)), LastExpected = _now };

    private sealed class Entry
    {
        public Task<Func<T>>? Building { get; set; }

        public T? Loaded { get; private set; }

        public double LastExpected { get; set; }

        public bool IsReady => Building is not { IsCompleted: false };

        public T? Load()
        {
            try
            {
                Loaded ??= Building?.GetAwaiter().GetResult()();
            }
            catch (Exception error)
            {
                EngineLog.Exception(error);
            }
            Building = null;
            return Loaded;
        }
    }
}
