namespace BlueLine.Ads.Analytics;

/// <summary>A receiver that is not linked into the game. Its settings can be checked, but it is never kept.</summary>
public abstract class UnlinkedAnalyticsBehaviour<TSettings> : AnalyticsBehaviour where TSettings : class
{
    /// <summary>Null unless they were enough.</summary>
    public TSettings? Settings { get; private set; }

    public sealed override bool InjectSettings(ServiceSettings settings)
    {
        if (IsEnoughSettings(settings))
            Settings = settings.GetSetting<TSettings>();
        return false;
    }

    public sealed override bool IsEnoughSettings(ServiceSettings settings, List<string>? errors = null)
    {
        errors ??= [];
        errors.Clear();
        errors.AddRange(FaultsOf(settings.GetSetting<TSettings>()));
        return errors.Count == 0;
    }

    protected abstract IEnumerable<string> FaultsOf(TSettings? settings);
}
