namespace Services.Advertisements.Common;

/// <summary>The view of a prompt that asks leave to track. A canvas is drawn over the world, so it needs no camera.</summary>
public sealed class AuthorizationTrackingView : Component
{
    public Canvas? canvas;
    public List<Button> requestButtons = [];

    public event Action? OnRequest;

    public void Request() => OnRequest?.Invoke();

    protected override void OnEnabled() => requestButtons.ForEach(button => button.Clicked += Request);

    protected override void OnDisabled() => requestButtons.ForEach(button => button.Clicked -= Request);
}
