namespace BlueLine.Game.Garage;

/// <summary>An upgrade or a repair as the garage offers it.</summary>
public sealed class Item
{
    public string m_name = "";

    /// <summary>The id of a <see cref="TrainAspect"/> or a <see cref="TrainPart"/>, and the key of the item's name.</summary>
    public string m_id = "";
    public ItemType m_type;
    public Sprite? m_sprite;

    /// <summary>A key of the language pack.</summary>
    public string m_description = "";

    /// <summary>An upgrade has one for each step, from level 1 on. A repair has one: that of a part worn out entirely.</summary>
    public ItemPrice[] m_prices = [];
}
