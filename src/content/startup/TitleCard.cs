namespace BlueLine.Content.Startup;

/// <summary>What fills the screen between scenes: the logo at the end of a tunnel.</summary>
public static class TitleCard
{
    public static Widget Create(params IEnumerable<Widget> belowLogo) => Stack(
            Art("tunnel-rings", 1280, 720),
            Column([Logo.Create(width: 440), .. belowLogo]).Spaced(26).Anchored(Anchor.Center))
        .On(new PanelSprite(Palette.Night))
        .Blocking();
}
