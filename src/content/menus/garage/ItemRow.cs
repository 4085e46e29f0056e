using BlueLine.Game.Garage;
using BlueLine.Game.Save;

namespace BlueLine.Content.Menus;

/// <summary>A row of the table of garage items: an upgrade with a price for each step, or a repair with one.</summary>
public sealed record ItemRow(string Id, string Name, CurrencyType Currency, int[] Costs, int[] Ads) : IPriceRow
{
    /// <summary>The garage's items, in order.</summary>
    public static List<string> Ids { get; } =
        [.. TrainAspect.All.Select(aspect => aspect.Id), .. TrainPart.All.Select(part => part.Id)];

    public string? Fault =>
        Costs.Length != Steps || Ads.Length != Steps ? $"needs {Steps} costs and as many numbers of ads"
        : Currency != ShownCurrency ? $"must be priced in {ShownCurrency}"
        : PriceTable.FaultOfAmounts([.. Costs, .. Ads]);

    private int Steps => TrainAspect.Find(Id)?.Cap - 1 ?? 1;

    private CurrencyType ShownCurrency => Id == TrainAspect.Wagons.Id ? CurrencyType.Blueprints : CurrencyType.Money;

    /// <summary>The drawing under assets/art/items. A part's upgrade and its repair share one.</summary>
    public static string ArtOf(string id) => id.Split('_')[1];

    public Item ToItem() => new()
    {
        m_id = Id,
        m_name = Name,
        m_type = TrainAspect.Find(Id) is null ? ItemType.Repair : ItemType.Upgrade,
        m_description = $"{Id}_description",
        m_sprite = new ArtSprite($"items/{ArtOf(Id)}"),
        m_prices = [.. Costs.Zip(Ads, (cost, ads) => new ItemPrice { m_currencyType = Currency, m_cost = cost, m_ads = ads })],
    };
}
