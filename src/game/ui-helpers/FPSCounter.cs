namespace BlueLine.Game.UiHelpers;

/// <summary>Averages the frame rate over the last frames. The average climbs from 0 until that many have run.</summary>
public sealed class FPSCounter : Component
{
    public int m_frameRange = 60;

    private int[] m_fpsBuffer = [];
    private int m_fpsBufferIndex;

    public int m_averageFPS { get; private set; }

    protected override void OnFrame()
    {
        m_frameRange = Math.Max(1, m_frameRange);
        if (m_fpsBuffer.Length != m_frameRange)
            (m_fpsBuffer, m_fpsBufferIndex) = (new int[m_frameRange], 0);

        m_fpsBuffer[m_fpsBufferIndex] = (int)(1 / Clock.RealDeltaTime);
        m_fpsBufferIndex = (m_fpsBufferIndex + 1) % m_frameRange;

        // A frame that took no time counts as the highest rate there is, so the sum needs the wider type.
        var sum = 0L;
        foreach (var fps in m_fpsBuffer)
            sum += fps;
        m_averageFPS = (int)(sum / m_frameRange);
    }
}
