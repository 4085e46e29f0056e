using System.Collections;

namespace Architecture.Providers.Balance;

public interface IBalanceProvider
{
    /// <summary>The table whose rows are of exactly that type, which must be one that can be provided.</summary>
    IList? GetBalance(Type type);

    bool CanProvide(Type type);
}
