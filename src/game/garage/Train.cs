using BlueLine.Game.Save;

namespace BlueLine.Game.Garage;

/// <summary>A train as the garage offers it.</summary>
public sealed class Train
{
    /// <summary>The same in every language.</summary>
    public string m_name = "";
    public string m_id = "";

    /// <summary>Not consulted: a train always costs money.</summary>
    public CurrencyType m_currencyType;
    public int m_cost;

    /// <summary>How many watched ads unlock it instead.</summary>
    public int m_ads;

    /// <summary>A key of the language pack.</summary>
    public string m_description = "";
    public Sprite? m_sprite;
    public TrainCountries m_countries;

    /// <summary>Its model at each wagons level.</summary>
    public SceneObject[] m_prefabs = [];

    /// <summary>What the player has made of it.</summary>
    public TrainData Record => PlayerData.instance.m_trainsData[m_id];
}
