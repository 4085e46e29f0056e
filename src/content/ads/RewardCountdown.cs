using System.Globalization;
using BlueLine.Platform.AdNetwork;

namespace BlueLine.Content.Ads;

/// <summary>Shows how long a rewarded ad has yet to run.</summary>
internal sealed class RewardCountdown(LocalAdUnit unit) : Component
{
    public Image m_bar = null!;
    public Label m_seconds = null!;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        m_bar.Fill = unit.Progress;
        m_seconds.Text = ((int)Math.Ceiling(unit.SecondsLeft)).ToString(CultureInfo.InvariantCulture);
    }
}
