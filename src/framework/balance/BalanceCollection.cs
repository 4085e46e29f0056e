/*
 * Finds a balance table by its exact row type and lets it parse its rows. Ask CanProvide first, as
 * GetBalance throws when no table matches; the first of several wins.
 */
using System.Collections;
using Architecture.Providers.Assets.Abstracts;
using Architecture.Providers.Balance;

namespace Game.GameSetups;

public sealed class BalanceCollection : ScriptableAssetsCollection<ScriptableBalance>, IBalanceProvider
{
    public IReadOnlyList<ScriptableBalance> Balance => assetsList;

    public IList? GetBalance(Type type) => assetsList.First(table => table.Type == type).GetData(type);

    public bool CanProvide(Type type) => assetsList.Exists(table => table.Type == type);
}
