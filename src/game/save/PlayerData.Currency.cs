using System.Runtime.CompilerServices;
using BlueLine.Game.Logging;
using BlueLine.Game.Menus;
using TavrimontStudio;

namespace BlueLine.Game.Save;

// Increase and Decrease are for the menus: they refuse negative amounts and save at once.
// Add and Remove are for a ride, which saves when it sees fit.
public sealed partial class PlayerData
{
    /// <summary>Raised by <see cref="AddMoney"/>, with the amount before the income factor.</summary>
    public event Action<int>? OnMoneyAdded;

    public int IncomeFactor => Prefs.GetFlag(GeneralData.MultiplyIncomeKey) ? 2 : 1;

    public void IncreaseMoney(int amount) => ChangeAndSave(CurrencyEvent.MoneyEarn, amount, IncomeFactor);

    public void DecreaseMoney(int amount) => ChangeAndSave(CurrencyEvent.MoneySpend, amount);

    public void IncreaseBlueprints(int amount) => ChangeAndSave(CurrencyEvent.BlueprintsEarn, amount);

    public void DecreaseBlueprints(int amount) => ChangeAndSave(CurrencyEvent.BlueprintsSpend, amount);

    /// <summary>If not, the player is shown how much is missing.</summary>
    public bool IsEnoughMoney(int amount)
    {
        var isEnough = m_generalData.m_money >= amount;
        if (!isEnough)
            NotEnoughUI.instance?.OpenNotEnoughMoney(amount);
        return isEnough;
    }

    /// <summary>If not, the player is shown how many are missing.</summary>
    public bool IsEnoughBlueprints(int amount)
    {
        var isEnough = m_generalData.m_blueprints >= amount;
        if (!isEnough)
            NotEnoughUI.instance?.OpenNotEnoughBlueprints(amount);
        return isEnough;
    }

    public void AddMoney(int value)
    {
        Change(CurrencyEvent.MoneyEarn, (long)value * IncomeFactor);
        OnMoneyAdded?.Invoke(value);
    }

    /// <summary>Takes no more than the player has.</summary>
    public void RemoveMoney(int value) => Change(CurrencyEvent.MoneySpend, Math.Min(value, m_generalData.m_money));

    public void AddBlueprints(int value) => Change(CurrencyEvent.BlueprintsEarn, value);

    public void RemoveBlueprints(int value) => Change(CurrencyEvent.BlueprintsSpend, value);

    private void ChangeAndSave(CurrencyEvent change, int amount, int factor = 1, [CallerMemberName] string operation = "")
    {
        if (amount < 0)
        {
            Log.Error(
                $"The amount in {operation}() can not be negative! Check and fix your code! Amount: {amount}",
                method: operation);
            return;
        }
        Change(change, (long)amount * factor);
        SaveGameData(SaveType.General);
    }

    private void Change(CurrencyEvent change, long amount)
    {
        ref var balance = ref change.IsMoney ? ref m_generalData.m_money : ref m_generalData.m_blueprints;
        balance = int.CreateSaturating(balance + (change.IsEarning ? amount : -amount));
        AnalyticHelper.LogEventCurrency(change, int.CreateSaturating(amount));
    }
}
