using BlueLine.Game.Save;

namespace BlueLine.Content.Menus;

public static class RewardArt
{
    // The least amount that each drawing stands for.
    private static readonly int[] s_coinPiles = [0, 150, 400, 3000, 7500, 15000];
    private static readonly int[] s_blueprintPiles = [0, 5, 10];

    /// <summary>A pile that grows with the amount.</summary>
    public static Widget Pile(CurrencyType currency, int amount, float width)
    {
        var size = (currency == CurrencyType.Money ? s_coinPiles : s_blueprintPiles).Count(least => amount >= least);
        return Art($"rewards/{Readouts.ArtOf(currency)}s-{size}", width, width * 0.75f);
    }

    /// <summary>A number behind its currency's sign.</summary>
    public static Widget Amount(CurrencyType currency, int amount, TextLook look) => Row(
            Art(Readouts.ArtOf(currency), look.Style.Size, look.Style.Size),
            Literal($"{amount:N0}", look))
        .Spaced(8)
        .Justified(Align.Center);
}
