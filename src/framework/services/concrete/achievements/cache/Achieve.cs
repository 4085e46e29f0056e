namespace BlueLine.Framework.Services.Concrete.Cache;

/// <summary>Keeps in the preferences what the wrapped achievement did not accept, across runs, until it does.</summary>
internal sealed class Achieve(IAchievement achievment) : IAchievement
{
    private readonly PrefsInt increment = new($"Achievment_{achievment.Id}_increment", 0);
    private readonly PrefsBool shouldReveal = new($"Achievment_{achievment.Id}_shouldReveal", false);
    private readonly PrefsBool shouldUnlock = new($"Achievment_{achievment.Id}_shouldUnlock", false);

    /// <summary>The pending steps that unanswered requests are carrying; no other request may take them along.</summary>
    private int _stepsUnderWay;

    public string Id { get; } = achievment.Id;

    /// <summary>Sends what is pending.</summary>
    public async Task Initialize()
    {
        if (increment > 0)
            await Increment(0);
        if (shouldReveal)
            await Reveal();
        if (shouldUnlock)
            await Unlock();
    }

    public async Task<bool> Increment(int value)
    {
        var carried = increment - _stepsUnderWay;
        var accepted = false;
        _stepsUnderWay += carried;
        try
        {
            return accepted = await achievment.Increment(value + carried);
        }
        finally
        {
            _stepsUnderWay -= carried;
            increment.Value += accepted ? -carried : value;
        }
    }

    public Task<bool> Reveal() => Send(achievment.Reveal, shouldReveal);

    public Task<bool> Unlock() => Send(achievment.Unlock, shouldUnlock);

    private static async Task<bool> Send(Func<Task<bool>> request, PrefsBool isPending)
    {
        var accepted = false;
        try
        {
            return accepted = await request();
        }
        finally
        {
            isPending.Value = !accepted;
        }
    }
}
