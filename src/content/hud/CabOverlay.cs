/*
 * Lays out the controls and readouts over the view, for rides and the tutorial alike. The
 * constructor does all the work: as it builds the tree it also fills the HUD's fields for gauges,
 * pedals, panels and handles. Callers must therefore make the overlay before they read those
 * fields. The widgets kept as properties already stand inside Root, and serve to be hidden or
 * pointed at.
 */
using BlueLine.Game.Hud;
using BlueLine.Game.Save;

namespace BlueLine.Content.Hud;

/// <summary>What lies over the view in a ride and in the tutorial. The top left, beside Pause, is the banner's.</summary>
internal sealed class CabOverlay
{
    public CabOverlay(DriverHud hud)
    {
        Speed = Gauges.Speed(hud);
        Signal = Gauges.Signal(hud);
        Doors = CabControls.Tool(hud, "use_doors", "doors", Key.D);
        // Tool returns only the widget, so the button is fetched from it for the HUD.
        hud.m_doorsButton = Doors.Get<Button>();
        Announcement = CabControls.Tool(hud, "use_announcement", "announce", Key.A);
        var tools = Row(Doors, Announcement, CabControls.Tool(hud, "use_light", "light", Key.L), CabControls.Horn(hud));
        var purse = Column(
            Readouts.Balance(CurrencyType.Money).Anchored(Anchor.Right),
            Readouts.EarnedToast().Anchored(Anchor.Right));

        // The pedals and both handles start hidden, and the HUD gets a reference to each. The left
        // handle is raised by 70 + 14 = 84 to stand clear of the row of tools.
        Root = Stack(Stack(
                IconButton("pause", hud.Does("pause")).OnKeys(Key.Escape).Anchored(Anchor.TopLeft),
                StatusPanels.Create(hud).Anchored(Anchor.Top),
                purse.Spaced(8).Anchored(Anchor.TopRight),
                Readouts.FrameRate().Anchored(Anchor.TopRight).Shifted(-4, -19),
                tools.Spaced(8).Anchored(Anchor.BottomLeft),
                Row(Speed, Signal).Spaced(8).Anchored(Anchor.Bottom),
                CabControls.Pedals(hud).Anchored(Anchor.BottomRight).Hidden().As(out hud.m_simpleControl),
                HandlePanel.Create(out hud.m_handleSliderLeft, isOnLeft: true)
                    .Anchored(Anchor.BottomLeft)
                    .Inset(new Edges(0, 0, 0, CabControls.Size + 14))
                    .As(out hud.m_realisticControlLeft),
                HandlePanel.Create(out hud.m_handleSliderRight, isOnLeft: false)
                    .Anchored(Anchor.BottomRight)
                    .As(out hud.m_realisticControlRight))
            .Padded(Pages.Margin)).InSafeArea();
    }

    public Widget Root { get; }

    public Widget Speed { get; }

    public Widget Signal { get; }

    public Widget Doors { get; }

    public Widget Announcement { get; }
}
