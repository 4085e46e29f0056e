/*
 * Names a change of money or blueprints, earned or spent.
 */
namespace BlueLine.Game.Logging;

public enum CurrencyEvent
{
    MoneyEarn = 0,
    MoneySpend = 1,
    BlueprintsEarn = 2,
    BlueprintsSpend = 3,
}
