using BlueLine.Game.Save;

namespace BlueLine.Content.Menus;

/// <summary>The prices and gifts under assets/tables.</summary>
public sealed record Tables(TrainRow[] Trains, ItemRow[] Items, StationRow[] Stations, GiftTable Gifts)
{
    /// <summary>Read and checked when first asked for.</summary>
    /// <exception cref="MalformedAssetException">With the file and what is wrong in it.</exception>
    /// <exception cref="InvalidDataException">With the file and what is wrong in it.</exception>
    public static Tables Shipped => field ??= new(
        PriceTable.Read<TrainRow>("trains", TrainIds.All),
        PriceTable.Read<ItemRow>("garage-items", ItemRow.Ids),
        PriceTable.Read<StationRow>("stations", PlayerData.m_stations),
        GiftTable.Read());

    /// <summary>Refuses to start with a table from which the menu could not be built.</summary>
    /// <exception cref="LaunchException">A table is missing or wrong.</exception>
    public static void Check()
    {
        try
        {
            _ = Shipped;
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            throw new LaunchException(error.Message, error);
        }
    }
}
