namespace Architecture.Providers.Balance;

/// <summary>Marks a row of a balance table.</summary>
public interface IBalance;
