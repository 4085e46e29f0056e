namespace BlueLine.Platform.Addresses;

public enum AddressProblem
{
    /// <summary>The settings give no such address.</summary>
    Unset,

    /// <summary>It is of a kind that is never opened, or the system did not take it.</summary>
    Failed,
}
