namespace BlueLine.Game.UiHelpers;

/// <summary>Shows the average of the counter on its object, without formatting a text each frame.</summary>
public sealed class FPSDisplay : Component
{
    private readonly string[] m_stringsFrom00To99 = [.. Enumerable.Range(0, 100).Select(fps => $"{fps:00} FPS")];

    public Label m_fpsText = null!;

    private FPSCounter m_fpsCounter = null!;

    protected override void OnWake() => m_fpsCounter = Owner.Get<FPSCounter>();

    protected override void OnFrame() => m_fpsText.Text = m_stringsFrom00To99[Math.Clamp(m_fpsCounter.m_averageFPS, 0, 99)];
}
