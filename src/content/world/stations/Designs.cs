/*
 * Lists the designs so that StationModel.Create can turn a station number into one.
 */
namespace BlueLine.Content.World.Stations;

internal static class Designs
{
    /// <summary>
    /// Create reads index number - 1, so the order matters, and the 18 entries must agree with
    /// StationModel.Count.
    /// </summary>
    public static IReadOnlyList<StationDesign> InLineOrder { get; } =
    [
        HeroivDnipra.Design, Minska.Design, Obolon.Design,
        Pochaina.Design, TarasaShevchenka.Design, KontraktovaPloshcha.Design,
        PoshtovaPloshcha.Design, MaidanNezalezhnosti.Design, PloshchaUkrainskykhHeroiv.Design,
        Olimpiiska.Design, PalatsUkraina.Design, Lybidska.Design,
        Demiivska.Design, Holosiivska.Design, Vasylkivska.Design,
        VystavkovyiTsentr.Design, Ipodrom.Design, Teremky.Design,
    ];
}
