/*
 * Splits a currency event into currency and direction, from which AnalyticHelper picks its names.
 */
namespace BlueLine.Game.Logging;

public static class CurrencyEventTraits
{
    extension(CurrencyEvent change)
    {
        public bool IsMoney => change is CurrencyEvent.MoneyEarn or CurrencyEvent.MoneySpend;

        public bool IsEarning => change is CurrencyEvent.MoneyEarn or CurrencyEvent.BlueprintsEarn;
    }
}
