namespace BlueLine.Framework.Services.Concrete;

/// <summary>A clock that follows its source once a second and runs on real frame time in between.</summary>
public sealed class TimeService : AbstractService
{
    private const double SyncSeconds = 1;

    private static TimeService? _instance;

    public ITimeServiceBehaviour behaviour = null!;

    private long _timestamp;
    private DateTime _dateTime;
    private double _updateTime;

    public static event Action? OnInitialized;

    /// <summary>The service that last began to initialise.</summary>
    public static TimeService? Instance => _instance;

    public override bool IsNecessary => true;

    /// <summary>Milliseconds since the epoch.</summary>
    public long Timestamp => _timestamp;

    /// <summary>The same instant, in UTC.</summary>
    public DateTime DateTime => _dateTime;

    public override async Task<bool> Initialize()
    {
        State = ServiceState.Initialization;
        _instance = this;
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
            (_updateTime, _timestamp) = (Clock.RealTime, behaviour.GetMillisFromEpoch());
        else
            _timestamp += (long)(Clock.RealDeltaTime * 1000);
        _dateTime = Utils.ToEpochDateTime(_timestamp);
    }

    [OnApplicationLoad]
    private static void Reset() => (_instance, OnInitialized) = (null, null);
}
