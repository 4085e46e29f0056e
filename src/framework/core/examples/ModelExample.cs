using System.Collections;
using Architecture.Common;
using Architecture.Core.Model;
using Architecture.Providers.Balance;

namespace BlueLine.Framework.Core.Examples;

/// <summary>Shows a model that receives a balance table and saved data.</summary>
public sealed class ModelExample : Model, IBalanceHandler<IBalance>, IDataHandler<int>
{
    public int Data { get; private set; }

    public IList? Balance { get; private set; }

    public void InjectData(int data) => Data = data;

    public void InjectBalance(IList? table) => Balance = table;

    public void StateUpdated() { }
}
