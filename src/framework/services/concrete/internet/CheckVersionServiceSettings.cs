namespace BlueLine.Framework.Services.Concrete;

public sealed class CheckVersionServiceSettings : IServiceSettings<CheckVersionService>
{
    public string _checkUrl = "https://";

    /// <summary>A random number is appended directly, so it should end inside a query.</summary>
    public string CheckUrl => _checkUrl;
}
