using BlueLine.Game.Localization;

namespace BlueLine.Content.Online;

/// <summary>How a group of achievements looks, and the leaderboard that has the same id.</summary>
public sealed record Discipline(string Id, string Icon, Rgba Color)
{
    private static readonly Discipline[] s_all =
    [
        new("passengers", "crowd", Rgba.Hex(0x3C97FF)),
        new("stops", "stop-mark", Rgba.Hex(0xB070F5)),
        new("green", "signal", Rgba.Hex(0x22C271)),
        new("red", "flame", Rgba.Hex(0xF5564F)),
        new("finish", "flag", Rgba.Hex(0x1FBCD2)),
        new("repair", "spanner", Rgba.Hex(0xF5892E)),
        new("trains", "ekm", Rgba.Hex(0x7185FF)),
    ];

    public string Name => Words.Of($"discipline_{Id}");

    /// <summary>The surface of a card on which something has been achieved.</summary>
    public PanelSprite LitCard =>
        Surfaces.Card with { Fill = Color.Faded(0.3f), FillEnd = Palette.Raised, Border = Color.Faded(0.55f) };

    public static Discipline Of(string id) => s_all.Single(discipline => discipline.Id == id);
}
