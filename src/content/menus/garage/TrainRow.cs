using BlueLine.Game.Garage;

namespace BlueLine.Content.Menus;

/// <summary>A row of the table of trains.</summary>
public sealed record TrainRow(string Id, string Name, int Cost, int Ads, TrainCountries Countries) : IPriceRow
{
    public string? Fault => PriceTable.FaultOfAmounts(Cost, Ads);

    /// <param name="models">The train at each wagons level.</param>
    public Train ToTrain(SceneObject[] models) => new()
    {
        m_id = Id,
        m_name = Name,
        m_cost = Cost,
        m_ads = Ads,
        m_countries = Countries,
        m_description = $"{Id}_description",
        m_sprite = new ArtSprite($"trains/{Id}"),
        m_prefabs = models,
    };
}
