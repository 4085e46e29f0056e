using BlueLine.Game.Menus;
using BlueLine.Game.Save;
using TavrimontStudio;

namespace BlueLine.Game.Garage;

/// <summary>Keeps the train on display, and makes every change to a train that the player pays for.</summary>
public sealed partial class GarageManager : MonoBalance<GarageManager>
{
    /// <summary>In the order of the player's train records.</summary>
    public List<Train> m_trains = [];
    public List<Item> m_items = [];
    public int m_displayedTrainIndex;

    public delegate void Action(int trainIndex);

    public event Action? OnSwitch;

    public Train DisplayedTrain => m_trains[m_displayedTrainIndex];

    public override IEnumerable<object> Balance
    {
        get => m_trains;
        set => m_trains = [.. value.Cast<Train>()];
    }

    private static PlayerData Player => PlayerData.instance;

    /// <param name="step">1 for the next train, -1 for the one before; both wrap round.</param>
    public void SwitchTrain(int step)
    {
        var count = Player.m_trainsData.Count;
        m_displayedTrainIndex = (m_displayedTrainIndex + step + count) % count;
        OnSwitch?.Invoke(m_displayedTrainIndex);
    }

    /// <summary>Shows each train with as many wagons as it has.</summary>
    public void UpdateTrainsModel()
    {
        foreach (var train in m_trains)
        {
            foreach (var (index, model) in train.m_prefabs.Index())
                model.SetActive(index == train.Record.m_wagonsLevel - 1);
        }
    }

    public void PurchaseTrainForMoney(int index)
    {
        if (Player.TrySpend(CurrencyType.Money, m_trains[index].m_cost))
            CompletePurchase(index);
    }

    /// <summary>The caller sees to it that enough ads have been watched.</summary>
    public void PurchaseTrainForAds(int index) => CompletePurchase(index);

    public void UnlockTrain(int index)
    {
        m_trains[index].Record.m_purchased = true;
        Player.SaveGameDataLocal(SaveType.Trains);
        Log.Info($"Train \"{m_trains[index].m_name}\" was successfully unlocked!");
    }

    protected override void OnInstalled()
    {
        m_displayedTrainIndex = Prefs.GetInt(TrainData.LastDrivenKey);
        UpdateTrainsModel();
    }

    protected override void OnStart() => OnSwitch?.Invoke(m_displayedTrainIndex);

    private void CompletePurchase(int index)
    {
        UnlockTrain(index);
        GarageUI.instance.m_purchasePopup.Close();
        GarageUI.instance.m_trainPage.ForceUpdate();
        BackButton.RemoveLastElementFromHistory();
    }
}
