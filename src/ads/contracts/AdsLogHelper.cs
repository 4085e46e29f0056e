namespace Services.Advertisements.Common;

/// <summary>The marks of a success and of a failure in the controllers' log lines.</summary>
public static class AdsLogHelper
{
    public static readonly string SResponse = App.IsEditor ? "<color=green>[V]</color>" : "[V]";
    public static readonly string EResponse = App.IsEditor ? "<color=red>[X]</color>" : "[X]";
}
