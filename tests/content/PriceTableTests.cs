/*
 * Gives PriceTable.Checked one row with one fault at a time, and checks that the exception names
 * both the file and the fault. Here upgrade_wagons is the one id required.
 */
using BlueLine.Content.Menus;
using BlueLine.Game.Save;

namespace BlueLine.Tests.Content;

public sealed class PriceTableTests
{
    [Theory]
    [InlineData("upgrade_speed", CurrencyType.Blueprints, new[] { 10, 25 }, "it must list upgrade_wagons")]
    [InlineData("upgrade_wagons", CurrencyType.Blueprints, new[] { 10 }, "'upgrade_wagons' needs 2 costs")]
    [InlineData("upgrade_wagons", CurrencyType.Money, new[] { 10, 25 }, "'upgrade_wagons' must be priced in Blueprints")]
    [InlineData("upgrade_wagons", CurrencyType.Blueprints, new[] { 10, -25 }, "'upgrade_wagons' has a negative price")]
    public void AWrongTableIsRefusedWithItsFileAndItsFault(string id, CurrencyType currency, int[] costs, string fault)
    {
        // The name and the ads stay the same throughout, so the fault can only lie in the id, the
        // currency or the costs.
        ItemRow[] rows = [new(id, "Wagons", currency, costs, Ads: [3, 6])];

        var error = Assert.Throws<InvalidDataException>(() => PriceTable.Checked("garage-items", rows, ["upgrade_wagons"]));

        Assert.Contains($"assets/tables/garage-items.json is wrong: {fault}", error.Message);
    }
}
