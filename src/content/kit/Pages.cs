using BlueLine.Game.Menus;

namespace BlueLine.Content.Kit;

/// <summary>Full-screen pages. Each begins hidden, and keeps its top strip for Back, its title and the wallet.</summary>
public static class Pages
{
    public const float Margin = 24;
    public const float BarHeight = 52;

    /// <summary>The room that a page's content leaves on each side.</summary>
    public static readonly Edges ContentEdges = new(Margin, Margin + BarHeight + 20, Margin, Margin);

    private static readonly Edges s_titleEdges = new(Margin + BarHeight + 18, Margin, 480, 0);

    /// <summary>A page that dims whatever lies behind it.</summary>
    public static Widget Page(string titleKey, params IEnumerable<Widget> content) =>
        Frame(new Widget().On(Surfaces.Scrim).Blocking(), titleKey, content);

    /// <summary>A page that hides whatever lies behind it.</summary>
    public static Widget OpaquePage(string titleKey, params IEnumerable<Widget> content) =>
        Frame(new Widget().On(Surfaces.Backdrop).Blocking(), titleKey, content);

    /// <summary>A page through which the world is seen and can be dragged.</summary>
    public static Widget ViewPage(string titleKey, params IEnumerable<Widget> content) =>
        Frame(Strip(Surfaces.TopShade, height: 170), titleKey, content);

    /// <summary>A page that lies over something of its own which fills the screen, such as a map.</summary>
    public static Widget PageOver(Widget ground, string titleKey, params IEnumerable<Widget> content) =>
        Frame(Stack(ground, Strip(Surfaces.TopBar, BarHeight + 2 * Margin).Blocking()), titleKey, content);

    /// <summary>For content that hangs from the top: on a tall screen it hangs from where a 16:9 one would begin.</summary>
    public static Widget Stage(params IEnumerable<Widget> content) => Stack(content).AtMost(height: 720 - ContentEdges.Total.Y);

    /// <summary>The arrow in the top left corner of the screen.</summary>
    public static Widget BackArrow(Action onClick) =>
        IconButton("left", onClick, BarHeight).Named("back").Anchored(Anchor.TopLeft).Inset(Margin);

    /// <summary>Makes a button open an element of the menu, and close the page that it is on if that is named.</summary>
    public static Widget Opens(
        this Widget button, InterfaceElements target, InterfaceElements closing = InterfaceElements.None) =>
        button.With(new ButtonController { m_open = target, m_close = closing });

    private static Widget Strip(Sprite surface, float height) =>
        new Widget().On(surface).Tall(height).Anchored(Align.Stretch, Align.Start);

    private static Widget Frame(Widget background, string titleKey, IEnumerable<Widget> content) => Stack(
            background,
            Text(titleKey, TextLook.Title).Tall(BarHeight).Anchored(Anchor.TopLeft).Inset(s_titleEdges),
            Stack(content).Padded(ContentEdges).With(new Appear()))
        .Hidden();
}
