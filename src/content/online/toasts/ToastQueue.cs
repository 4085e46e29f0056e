namespace BlueLine.Content.Online;

/// <summary>Shows toasts one at a time, on real time. They take no input, and move aside for what comes up.</summary>
public sealed class ToastQueue : WidgetComponent
{
    public const float Seconds = 4.5f;

    private const float FadeSeconds = 0.25f;
    private const float SecondsBetweenLooks = 0.2f;

    private readonly Queue<Toast> _toasts = [];

    /// <summary>One that is showing or waiting already is not added again.</summary>
    public void Add(Toast toast)
    {
        if (_toasts.Any(toast.SaysTheSameAs))
            return;
        _toasts.Enqueue(toast);
        if (_toasts.Count == 1)
            StartRoutine(ShowAll());
    }

    protected override void OnWake() => Task.Run(ToastPlaces.Rehearse);

    private IEnumerator<Wait> ShowAll()
    {
        while (_toasts.TryPeek(out var toast))
        {
            var card = toast.Build();
            card.Opacity = 0;
            Widget.AddChild(card);
            Anchor? place = null;

            // A long frame, such as one that loads a scene, must not use up the time for reading.
            for (float age = 0, nextLook = 0; age < Seconds; age += MathF.Min(Clock.RealDeltaTime, FadeSeconds))
            {
                yield return Wait.EndOfFrame;
                if (age >= nextLook)
                    (place, nextLook) = (ToastPlaces.Put(card, place), age + SecondsBetweenLooks);
                card.Opacity = MathF.Min(1, MathF.Min(age, Seconds - age) / FadeSeconds);
            }

            card.Destroy();
            _toasts.Dequeue();
        }
    }
}
