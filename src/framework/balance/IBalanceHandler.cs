using System.Collections;
using Architecture.Core.Model;

namespace Architecture.Providers.Balance;

/// <summary>A model that receives the table of <typeparamref name="T"/> before it initialises.</summary>
public interface IBalanceHandler<T> : IModel where T : IBalance
{
    void InjectBalance(IList? table);
}
