namespace BlueLine.Content.Kit;

/// <summary>The backgrounds that every screen is made of.</summary>
public static class Surfaces
{
    /// <summary>A popup or a page's main panel.</summary>
    public static readonly PanelSprite Sheet = Outlined(Rgba.Hex(0x141D2B), 22) with
    {
        FillEnd = Palette.Panel,
        Halo = Rgba.Black.Faded(0.5f),
        HaloSize = 32,
        HaloDrop = 10,
    };

    /// <summary>One entry on a sheet.</summary>
    public static readonly PanelSprite Card = Outlined(Palette.Raised, 14);

    /// <summary>Laid over the card that is chosen, or whose turn it is.</summary>
    public static readonly PanelSprite Chosen = new(Palette.Orange.Faded(0.2f), 14)
    {
        FillEnd = Palette.Orange.Faded(0.04f),
        Border = Palette.Orange,
        BorderWidth = 2,
    };

    /// <summary>A card that sets off a drawing.</summary>
    public static readonly PanelSprite Showcase = Outlined(Rgba.Hex(0x223A5E), 18) with { FillEnd = Rgba.Hex(0x162133) };

    /// <summary>A hollow in a card, for an icon or a figure.</summary>
    public static readonly PanelSprite Well = new(Palette.Night.Faded(0.7f), 12);

    /// <summary>A glowing circle round a portrait.</summary>
    public static readonly PanelSprite Ring =
        new(Palette.Night, 999) { Border = Palette.Blue, BorderWidth = 4, Halo = Palette.Blue.Faded(0.4f), HaloSize = 28 };

    /// <summary>A panel that lies directly over the world.</summary>
    public static readonly PanelSprite Glass = Shadowed(Outlined(Palette.Panel.Faded(0.95f), 14));

    public static readonly PanelSprite OrangeButton = Shadowed(new(Rgba.Hex(0xFAAE35), 13) { FillEnd = Rgba.Hex(0xEE920B) });

    public static readonly PanelSprite BlueButton = Shadowed(new(Rgba.Hex(0x3A8BEC), 13) { FillEnd = Rgba.Hex(0x2470CE) });

    public static readonly PanelSprite GreyButton = Outlined(Palette.Slate, 13);

    /// <summary>White, to take any colour.</summary>
    public static readonly PanelSprite Pill = new(Rgba.White, 99);

    /// <summary>What a popup lays over everything behind it.</summary>
    public static readonly PanelSprite Dim = new(Rgba.Hex(0x04070C).Faded(0.64f));

    /// <summary>What a page lays over the world.</summary>
    public static readonly PanelSprite Scrim = new(Rgba.Hex(0x0D2144).Faded(0.88f)) { FillEnd = Rgba.Hex(0x102A52).Faded(0.7f) };

    public static readonly PanelSprite Backdrop = new(Rgba.Hex(0x13223A)) { FillEnd = Palette.Night };

    /// <summary>Keeps text along the top of the screen readable over the world.</summary>
    public static readonly PanelSprite TopShade = new(Palette.Night.Faded(0.85f)) { FillEnd = Palette.Night.Faded(0) };

    /// <summary>The same along the left of the screen.</summary>
    public static readonly PanelSprite SideShade = TopShade with { Fill = Palette.Night, Sideways = true };

    /// <summary>Along the top of a page whose content slides under it.</summary>
    public static readonly PanelSprite TopBar = Shadowed(new(Palette.Night)) with { HaloSize = 18 };

    private static PanelSprite Outlined(Rgba fill, float radius) =>
        new(fill, radius) { Border = Palette.Outline, BorderWidth = 1 };

    private static PanelSprite Shadowed(PanelSprite sprite) =>
        sprite with { Halo = Rgba.Black.Faded(0.32f), HaloSize = 9, HaloDrop = 3 };
}
