namespace BlueLine.Game.Ride;

/// <summary>A signal of the tutorial. At red it sends the train back; otherwise it is a checkpoint, once.</summary>
public sealed class TutorialSemaphoreController : Signal
{
    private bool _isPassed;

    public void SetColor(SignalColor color)
    {
        m_color = color;
        UpdateColors();
    }

    protected override void OnStart() => SetColor(m_color);

    protected override void OnTrainPassing()
    {
        var line = TutorialController.instance;
        if (m_color == SignalColor.Red)
        {
            StartRoutine(line.Restart());
        }
        else if (!_isPassed)
        {
            _isPassed = true;
            line.Checkpoint(0);
            line.m_semaphoreIndex++;
        }
    }
}
