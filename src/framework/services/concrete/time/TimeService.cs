namespace BlueLine.Framework.Services.Concrete;

/// <summary>A clock that follows its source once a second and runs on real frame time in between.</summary>
public sealed class TimeService : AbstractService
{
    private const double SyncSeconds = 1;

    public ITimeServiceBehaviour behaviour = null!;

    private double _updateTime;

    public static event Action? OnInitialized;

    /// <summary>The service that last began to initialise.</summary>
    public static TimeService? Instance { get; private set; }

    public override bool IsNecessary => true;

    /// <summary>Milliseconds since the epoch.</summary>
    public long Timestamp { get; private set; }

    public DateTime DateTime => Utils.ToEpochDateTime(Timestamp);

    public override async Task<bool> Initialize()
    {
        State = ServiceState.Initialization;
        Instance = this;
        var ok = await behaviour.Initialize();

        _updateTime = Clock.RealTime - 2 * SyncSeconds;
        Update();
        GameEngineEventListener.Instance.OnUpdate -= Update;
        GameEngineEventListener.Instance.OnUpdate += Update;

        if (Conclude(ok))
            OnInitialized?.Invoke();
        return State == ServiceState.Success;
    }

    private void Update()
    {
        if (Math.Abs(Clock.RealTime - _updateTime) > SyncSeconds)
            (_updateTime, Timestamp) = (Clock.RealTime, behaviour.GetMillisFromEpoch());
        else
            Timestamp += (long)(Clock.RealDeltaTime * 1000);
    }

    [OnApplicationLoad]
    private static void Reset() => (Instance, OnInitialized) = (null, null);
}
