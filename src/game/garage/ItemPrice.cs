using BlueLine.Game.Save;

namespace BlueLine.Game.Garage;

public sealed class ItemPrice
{
    public CurrencyType m_currencyType;
    public int m_cost;

    /// <summary>How many watched ads replace the payment.</summary>
    public int m_ads;
}
