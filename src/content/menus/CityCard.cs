namespace BlueLine.Content.Menus;

public static class CityCard
{
    /// <summary>The city's poster, for the page that starts a ride and the page that leads to the line map.</summary>
    public static Widget Kyiv(params IEnumerable<Widget> details) =>
        Posters.Poster("cities/kyiv", "city_kyiv", width: 560, details).Anchored(Anchor.Center);
}
