namespace BlueLine.Content.Hud;

/// <summary>Rings a control, and keeps a card beside it with an arrow between the two.</summary>
internal sealed class Callout : WidgetComponent
{
    private const float RingGap = 6;
    private const float ArrowSize = 36;
    private const float Distance = ArrowSize + 22;

    private static readonly PanelSprite s_shade = new(Surfaces.Dim.Fill.Faded(0.3f));
    private static readonly PanelSprite s_ring = new(Rgba.Clear, 20) { Border = Palette.Orange, BorderWidth = 3 };

    private readonly Widget _ring = new Widget().On(s_ring).Anchored(Anchor.TopLeft);
    private readonly Widget _arrow = Picture(out _).Sized(ArrowSize, ArrowSize).Anchored(Anchor.TopLeft);
    private readonly Widget _card;
    private readonly Widget _target;

    private Callout(Widget card, Widget target) => (_card, _target) = (card.Anchored(Anchor.TopLeft), target);

    /// <summary>A hidden layer that blocks the HUD behind it. A card without a target stands in the middle.</summary>
    public static Widget Create(Widget card, SceneObject? target)
    {
        var layer = Stack().On(s_shade).Blocking().With(new Appear()).Hidden();
        if (target is null)
            return layer.Containing(card.Anchored(Anchor.Center));
        var callout = new Callout(card, (Widget)target);
        return layer.Containing(callout._ring, callout._arrow, card).With(callout);
    }

    protected override void OnFrame()
    {
        Canvases.LayOut();
        var (ring, room) = (_target.Rect.Inflate(RingGap), Widget.Rect.Inflate(-Pages.Margin));
        _ring.Sized(ring.Width, ring.Height).Offset = ring.Position;

        // The card lies above a control in the lower half of the screen, and below any other.
        var isAbove = ring.Center.Y > room.Center.Y;
        var away = isAbove ? -Vector2.UnitY : Vector2.UnitY;
        var edge = ring.Center + away * ring.Height / 2;
        var cardSize = _card.Rect.Size;
        var cardCenter = edge + away * (Distance + cardSize.Y / 2);
        _card.Offset = Vector2.Clamp(cardCenter - cardSize / 2, room.Position, room.End - cardSize);

        var bob = 5 * MathF.Sin(5 * (float)Clock.RealTime);
        _arrow.Offset = edge + away * (Distance / 2 + bob) - new Vector2(ArrowSize / 2);
        _arrow.Get<Image>().Sprite = new ArtSprite(isAbove ? "pointer-down" : "pointer-up");
    }
}
