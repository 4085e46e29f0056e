/*
 * Picks which of the player's two balances TrySpend checks and charges.
 */
namespace BlueLine.Game.Save;

public enum CurrencyType
{
    Money = 0,
    Blueprints = 1,
}
