using BlueLine.Game.Save;

namespace BlueLine.Content.Menus;

/// <summary>Both ladders of gifts, as assets/tables/gifts.json gives them.</summary>
public sealed record GiftTable(GiftTable.Gift[] Daily, GiftTable.Gift[] Playtime)
{
    private const string File = "tables/gifts.json";
    private const int MinutesInAWeek = 7 * 24 * 60;

    /// <exception cref="MalformedAssetException">The file is malformed.</exception>
    /// <exception cref="InvalidDataException">It makes no sense.</exception>
    public static GiftTable Read() => AssetFiles.ReadTable<GiftTable>(File).Checked();

    /// <inheritdoc cref="Read"/>
    public GiftTable Checked()
    {
        Require(Daily.Length == GiftsData.DailySteps, $"it needs {GiftsData.DailySteps} daily gifts, not {Daily.Length}");
        Require(
            Playtime.Length == GiftsData.PlaytimeSteps,
            $"it needs {GiftsData.PlaytimeSteps} playtime gifts, not {Playtime.Length}");
        Require(Daily.Concat(Playtime).All(Pays), "a gift pays nothing");
        Require(Playtime.All(gift => gift.Minutes is > 0 and <= MinutesInAWeek), $"minutes must be from 1 to {MinutesInAWeek}");
        Require(Playtime.Zip(Playtime.Skip(1)).All(pair => pair.First.Minutes < pair.Second.Minutes), "minutes must rise");
        return this;
    }

    private static bool Pays(Gift? gift) => gift is { Amount: > 0 } && Enum.IsDefined(gift.Currency);

    private static void Require(bool holds, string problem)
    {
        if (!holds)
            throw new InvalidDataException($"The table assets/{File} is wrong: {problem}.");
    }

    /// <param name="Minutes">For a playtime gift, the time since launch at which it is due.</param>
    public sealed record Gift(CurrencyType Currency, int Amount, int Minutes = 0);
}
