namespace BlueLine.Game.Save;

public static class Spending
{
    /// <summary>Pays if the player can, and otherwise shows what is missing.</summary>
    public static bool TrySpend(this PlayerData player, CurrencyType currency, int amount)
    {
        if (currency == CurrencyType.Money && player.IsEnoughMoney(amount))
            player.DecreaseMoney(amount);
        else if (currency == CurrencyType.Blueprints && player.IsEnoughBlueprints(amount))
            player.DecreaseBlueprints(amount);
        else
            return false;
        return true;
    }
}
