namespace BlueLine.Platform.Addresses;

/// <summary>Every outside address of the game, as settings.json gives them. One that is blank is not used.</summary>
public sealed record AddressBook
{
    /// <summary>The server that must answer before the later services start: a host name, or a whole address.</summary>
    public string TimeServer { get; init; } = "";

    /// <summary>The document that names the oldest version still allowed.</summary>
    public string VersionDocument { get; init; } = "";

    /// <summary>Requested after the sign-in, to learn whether the machine is online.</summary>
    public string InternetCheck { get; init; } = "";

    /// <summary>The host that is pinged before looking for an update.</summary>
    public string Ping { get; init; } = "";

    public string PrivacyPage { get; init; } = "";

    public string Discord { get; init; } = "";

    public string Instagram { get; init; } = "";

    public string Twitter { get; init; } = "";

    public string Youtube { get; init; } = "";

    public string Reddit { get; init; } = "";

    /// <summary>Usually a mailto: link.</summary>
    public string ProblemReport { get; init; } = "";

    public string ReviewPage { get; init; } = "";

    public string Update { get; init; } = "";

    /// <summary><see cref="TimeServer"/> as a whole address; a bare host stands for its date-and-time endpoint.</summary>
    public string TimeServerAddress =>
        TimeServer == "" || TimeServer.Contains("://") ? TimeServer : $"http://{TimeServer}:7101/api/datetime";
}
