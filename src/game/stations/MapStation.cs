using BlueLine.Game.Garage;
using BlueLine.Game.Save;
using BlueLine.Game.UiHelpers;

namespace BlueLine.Game.Stations;

/// <summary>A station as the line map offers and shows it.</summary>
public sealed class MapStation
{
    /// <summary>For the log; the name on screen is the text of its id.</summary>
    public string m_name = "";
    public string m_id = "";

    /// <summary>Its currency is not consulted: a station always costs money.</summary>
    public ItemPrice m_price = new();
    public int m_vaultLevel = 1;

    /// <summary>The coins that each vault level holds.</summary>
    public int m_vault = 20;
    public int m_rateLevel = 1;

    /// <summary>The coins that each rate level earns in an hour.</summary>
    public int m_rate = 10;

    public Label m_stationText = null!;
    public Image m_stationImage = null!;
    public Gauge m_vaultGauge = null!;

    /// <summary>Marks the station once it is owned.</summary>
    public SceneObject m_ownedPart = null!;

    /// <summary>Marks the station while it is the next one to buy.</summary>
    public SceneObject m_forSalePart = null!;

    /// <summary>What the player has made of it.</summary>
    public StationData Record => PlayerData.instance.m_stationsData[m_id];

    public int VaultSize => m_vaultLevel * m_vault;

    public int HourlyRate => m_rateLevel * m_rate;

    /// <summary>The coins in its vault now.</summary>
    public int Income => MapManager.CalculateIncome(Record.m_collectTime, HourlyRate, VaultSize);

    /// <summary>Pays out the vault. The caller saves the stations.</summary>
    /// <returns>False if it was empty; then the time towards its next coin is kept.</returns>
    public bool Collect()
    {
        var income = Income;
        if (income == 0)
            return false;

        PlayerData.instance.IncreaseMoney(income);
        Record.m_collectTime = Clock.Now;
        return true;
    }
}
