/*
 * Gives views their life cycle, which has two independent sources. UIManager sets the managers and
 * calls Inject, then Initialize; enabling and disabling the component drives Subscribe,
 * Unsubscribe and StateChanged. SetActive only switches an object and raises nothing itself.
 */
using Architecture.Providers.ResourcesProvider;

namespace Architecture.Core.View;

/// <summary>The base of the view tree's views. A view is subscribed while it is enabled, bound or not.</summary>
public abstract class UIView : Component, IUIView
{
    /// <summary>
    /// Changes only after Subscribe or Unsubscribe returns, so an override still sees the old
    /// value.
    /// </summary>
    protected bool isSubscribed;

    /// <summary>Carries true when the view becomes active.</summary>
    public event Action<bool>? OnStateChanged;

    public abstract bool IsActive { get; }

    ResourcesManager IView.ResourcesManager { set => ResourcesManager = value; }

    protected internal ResourcesManager ResourcesManager { get; internal set; } = null!;

    protected internal UIManager UIManager { get; internal set; } = null!;

    public virtual void SetActive(bool state) => SetActiveInternal(state);

    void IUIView.InitializeInternal()
    {
        Initialize();
        // Reports the current state, since a listener added during Initialize has missed any
        // earlier change.
        StateChanged(IsActive);
    }

    protected internal virtual void Inject() { }

    protected internal virtual void Initialize() { }

    protected override void OnEnabled()
    {
        Subscribe();
        isSubscribed = true;
        StateChanged(true);
    }

    protected override void OnDisabled()
    {
        Unsubscribe();
        isSubscribed = false;
        StateChanged(false);
    }

    protected virtual void Subscribe() { }

    protected virtual void Unsubscribe() { }

    protected virtual void SetActiveInternal(bool state) => Owner.SetActive(state);

    protected virtual void StateChanged(bool state) => OnStateChanged?.Invoke(state);
}
