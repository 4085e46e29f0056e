namespace BlueLine.Platform.Backend;

/// <summary>Proof of who the player is. It is a class rather than a record so that printing it gives nothing away.</summary>
public sealed class Credential
{
    private Credential(string account, string secret) => (Account, Secret) = (account, secret);

    public string Account { get; }

    internal string Secret { get; }

    /// <summary>From a one-time code of the game service.</summary>
    public static Credential FromAccessCode(string playerId, string code) => new(playerId, code);

    public static Credential FromPassword(string email, string password) => new(email, password);
}
