namespace BlueLine.Platform.Addresses;

/// <summary>Opens pages and mail links outside the game.</summary>
public sealed class AddressOpener
{
    /// <summary>Raised when an address was not opened, so that the player can be told why nothing happened.</summary>
    public event Action<AddressProblem>? NotOpened;

    /// <summary>Hands an http, https or mailto address to the system, and nothing else.</summary>
    /// <returns>Whether the system took it.</returns>
    public bool Open(string address)
    {
        if (string.IsNullOrWhiteSpace(address))
        {
            NotOpened?.Invoke(AddressProblem.Unset);
            return false;
        }

        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
            return Fail("An address in settings.json is not opened: it is not an http, https or mailto address.");

        return App.Host.OpenAddress(uri) || Fail($"The system did not open an address at {uri.Host}.");
    }

    private bool Fail(string reason)
    {
        EngineLog.Warning(reason);
        NotOpened?.Invoke(AddressProblem.Failed);
        return false;
    }
}
