/*
 * Runs the HUD's station panels as frame-by-frame routines on the train's current station
 * controller. The station and passenger panels stay up while there is one. The stop panel follows
 * the distance to the stop line until the train stops or exits, then grades it, pays after a delay
 * and starts the passenger panel. Labels written once are registered in a shared table, from which
 * SetText words them again after a language change.
 */
using BlueLine.Game.Localization;
using BlueLine.Game.Ride;

namespace BlueLine.Game.Hud;

// The panels that come and go with a station.
public abstract partial class DriverHud : ILocalized
{
    protected const float PanelSeconds = 4;

    public SceneObject m_stationPart = null!;
    public Label m_stationText = null!;
    public SceneObject m_finePart = null!;
    public Label m_fineText = null!;
    public SceneObject m_stopPart = null!;
    public Label m_stopText = null!;
    public SceneObject m_passengersPart = null!;
    public Label m_passengersText = null!;

    private readonly Readout _stopDistance = new("{0:F2} {1}");
    private readonly Readout _fares = new("+{0} / +{2} {1}");
    private readonly Dictionary<Label, Func<string>> _wordings = [];

    protected static string Coins => Words.Of("coins");

    public void EnableStationPart() => StartRoutine(UpdateStationPart());

    /// <summary>
    /// Needs a current station controller when called: its stop point is read here, before the
    /// routine starts.
    /// </summary>
    public void EnableStopPart() => StartRoutine(UpdateStopPart(Train.m_stationController!.m_stopPoint));

    public void EnablePassengersPart() => StartRoutine(UpdatePassengersPart());

    public void SetText()
    {
        foreach (var (label, wording) in _wordings)
            label.Text = wording();
    }

    /// <summary>For a text that is written once and may still be there after a visit to the language page.</summary>
    protected void Write(Label label, Func<string> wording) => label.Text = (_wordings[label] = wording)();

    protected virtual void OnStopPaid(StopGrade grade) { }

    private IEnumerator<Wait> UpdateStationPart() =>
        ShowWhileAtStation(m_stationPart, station => m_stationText.Text = Words.Of(station.m_id));

    /// <summary>
    /// The format puts the third figure before the unit, so this reads passengers, their fares,
    /// then the coin word.
    /// </summary>
    private IEnumerator<Wait> UpdatePassengersPart() => ShowWhileAtStation(m_passengersPart, station => m_passengersText.Text =
        _fares.Of(station.m_enteredPassengers, Coins, StationController.Fare * station.m_enteredPassengers));

    private IEnumerator<Wait> UpdateStopPart(SceneObject stopLine)
    {
        m_stopPart.SetActive(true);
        // Drops the last stop's wording, or a language change during the approach would put that
        // old result over the live distance.
        _wordings.Remove(m_stopText);
        var metres = ShowStopDistance(stopLine);
        while (Train.m_stationController is { IsStopped: false, m_exited: false })
        {
            yield return Wait.EndOfFrame;
            metres = ShowStopDistance(stopLine);
        }
        // The station went away before a stop or an exit was seen, so nothing is graded or paid.
        if (Train.m_stationController is null)
        {
            m_stopPart.SetActive(false);
            yield break;
        }

        var grade = StopGrade.Of(metres);
        Write(m_stopText, () => $"{StopDistance(metres)} / +{grade.Reward} {Coins}");
        yield return Wait.Seconds(PanelSeconds);
        GameManager.instance.Earn(grade.Reward);
        m_stopPart.SetActive(false);
        EnablePassengersPart();
        OnStopPaid(grade);
    }

    private double ShowStopDistance(SceneObject stopLine)
    {
        // Grading uses the rounded figure that the player reads: 0.014 becomes 0.01 and is
        // Perfect, where the raw value would only be Good.
        var metres = Math.Round(Train.DistanceTo(stopLine), 2, MidpointRounding.AwayFromZero);
        m_stopText.Text = StopDistance(metres);
        m_stopText.Color = StopGrade.Of(metres).Color;
        return metres;
    }

    private string StopDistance(double metres) => _stopDistance.Of(Measure.Near.Convert(metres), Measure.Near.Unit);

    private static IEnumerator<Wait> ShowWhileAtStation(SceneObject panel, Action<StationController> refresh)
    {
        panel.SetActive(true);
        while (Train.m_stationController is { } station)
        {
            refresh(station);
            yield return Wait.EndOfFrame;
        }
        panel.SetActive(false);
    }
}
