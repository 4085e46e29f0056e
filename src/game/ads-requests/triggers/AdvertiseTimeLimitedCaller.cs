namespace BlueLine.Game.AdsRequests;

/// <summary>A gate that stays closed for a while after an ad. Its times are real seconds.</summary>
public sealed class AdvertiseTimeLimitedCaller : Component
{
    public float _nextAdvertiseTime = -300;
    public float _advertiseDelta = 300;

    public event Action? OnAllowed;

    public bool IsAllowed => Clock.RealTime > _nextAdvertiseTime;

    /// <summary>Closes the gate.</summary>
    public void Add(AdvertiseShowData data) => _nextAdvertiseTime = (float)Clock.RealTime + _advertiseDelta;

    /// <summary>Opens the gate at once.</summary>
    public void Minus() => _nextAdvertiseTime = (float)Clock.RealTime - _advertiseDelta;

    public void Check()
    {
        if (IsAllowed)
            OnAllowed?.Invoke();
    }

    protected override void OnEnabled() => AdsBus.EventManager?.SubscribeTo<AdvertiseShowData>(Add);

    protected override void OnDisabled() => AdsBus.EventManager?.UnSubscribeTo<AdvertiseShowData>(Add);
}
