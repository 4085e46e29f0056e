using BlueLine.Game.Ride;

namespace BlueLine.Game.Hud;

public abstract partial class DriverHud
{
    public Label m_speedText = null!;
    public SceneObject m_trafficRed = null!;
    public SceneObject m_trafficYellow = null!;
    public SceneObject m_trafficGreen = null!;
    public Label m_trafficText = null!;

    /// <summary>Shown disabled whenever a press would leave the doors as they are, so that the stop window is seen.</summary>
    public Button m_doorsButton = null!;

    private readonly Readout _speed = new("{0} <size=35>{1}</size>");
    private readonly Readout _signalDistance = new("{0:F2} <size=35>{1}</size>");

    protected abstract void UpdateTrafficPart();

    protected sealed override void OnFrame()
    {
        m_speedText.Text = _speed.Of((int)Measure.Speed.Convert(Train.Speed), Measure.Speed.Unit);
        UpdateTrafficPart();
        m_doorsButton.Interactable = Train.m_doorsController.CanMove;
    }

    /// <summary>Without a signal the lamps go dark, and the distance stays as it was.</summary>
    protected void ShowSignal(Signal? signal)
    {
        m_trafficRed.SetActive(signal?.m_color == SignalColor.Red);
        m_trafficYellow.SetActive(signal?.m_color == SignalColor.Yellow);
        m_trafficGreen.SetActive(signal?.m_color == SignalColor.Green);
        if (signal is not null)
            m_trafficText.Text = _signalDistance.Of(Measure.Far.Convert(Train.DistanceTo(signal.Owner) / 1000), Measure.Far.Unit);
    }
}
