using Architecture.Core.View;
using BlueLine.Framework.Services;

namespace Services.Core;

/// <summary>Shows the service registry's error text, with a retry button while there is one.</summary>
public sealed class ServicesUIController : UIController
{
    public Label message = null!;
    public Button retryButton = null!;

    public void DisplayError(string? text)
    {
        message.Text = text ?? "";
        retryButton.Owner.SetActive(text is not null);
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        retryButton.Clicked += Retry;
        ServicesManager.OnErrorReceived += DisplayError;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        retryButton.Clicked -= Retry;
        ServicesManager.OnErrorReceived -= DisplayError;
    }

    /// <summary>There is nothing to ask for: the registry retries a necessary service by itself.</summary>
    private void Retry() { }
}
