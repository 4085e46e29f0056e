using Silk.NET.OpenGL;

namespace BlueLine.Desktop.Rendering;

/// <summary>A buffer that is written afresh before each use, by any thread, while it is open.</summary>
/// <param name="usualRoom">The least it makes room for, since growing makes a frame stutter.</param>
internal sealed unsafe class StreamBuffer<T>(GL gl, BufferTargetARB target, int usualRoom) : IDisposable where T : unmanaged
{
    private const MapBufferAccessMask Access =
        MapBufferAccessMask.WriteBit | MapBufferAccessMask.InvalidateBufferBit | MapBufferAccessMask.FlushExplicitBit;

    private readonly uint _handle = gl.GenBuffer();
    private int _capacity;
    private void* _memory;

    /// <summary>To be written only: it may be the graphics card's memory, which is very slow to read.</summary>
    public Span<T> Content => new(_memory, _capacity);

    public void Bind() => gl.BindBuffer(target, _handle);

    public void Open(int room)
    {
        Bind();
        if (_capacity < Math.Max(room, 1))
        {
            _capacity = Math.Max(room + room / 4, usualRoom);
            gl.BufferData(target, BytesOf(_capacity), null, BufferUsageARB.StreamDraw);
        }
        _memory = gl.MapBufferRange(target, 0, BytesOf(_capacity), Access);
        if (_memory is null)
            throw new InsufficientMemoryException($"The graphics card has no room for {_capacity} of {typeof(T).Name}.");
    }

    public void Close(int written)
    {
        gl.FlushMappedBufferRange(target, 0, BytesOf(written));
        gl.UnmapBuffer(target);
    }

    public void Dispose() => gl.DeleteBuffer(_handle);

    private static nuint BytesOf(int count) => (nuint)count * (nuint)sizeof(T);
}
