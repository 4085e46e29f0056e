namespace BlueLine.Engine.Ui;

/// <summary>Rich text, centred vertically in its widget. It wraps if allowed, and shrinks when it does not fit.</summary>
public sealed class Label(TextStyle style, string text = "") : Graphic
{
    private const float SmallestScale = 0.6f;
    private const float ScaleStep = 0.05f;
    private const float Tolerance = 0.5f;

    private Setting _unwrapped;
    private Setting _wrapped;
    private Setting _fitted;

    public string Text { get; set; } = text;

    public TextStyle Style { get; } = style;

    public bool Wraps { get; init; }

    /// <summary>Whether, in the room of the last layout, the text sticks out even at its smallest.</summary>
    public bool Overflows => !Fits(Fitted(), Room);

    /// <summary>The part of its widget that the text takes up, as of the last layout.</summary>
    public Rect TextRect => RectOf(Fitted());

    private Vector2 Room => Widget.Rect.Size - Widget.Padding.Total;

    /// <summary>The width of the text on one line, or its height at the width that layout has given it.</summary>
    internal float WantedLength(int axis) => (axis == 0 ? Unwrapped() : Wrapped()).Size[axis];

    internal override UiQuad? Paint()
    {
        if (Text.Length == 0)
            return null;
        var block = Fitted();
        return new UiQuad(RectOf(block), Widget.Clip, Color) { Text = block };
    }

    private Rect RectOf(TextBlock block) =>
        new(Widget.Rect.Position + Widget.Padding.Start + (Room - block.Size) * new Vector2(block.Alignment, 0.5f), block.Size);

    private static bool Fits(TextBlock block, Vector2 room) =>
        Vector2.LessThanOrEqualAll(block.Size, room + new Vector2(Tolerance));

    private TextBlock Unwrapped() =>
        _unwrapped.For(Text, default) ?? Setting.Keep(out _unwrapped, Text, default, App.Host.Typesetter.Set(Text, Style));

    private TextBlock Wrapped()
    {
        var room = Room with { Y = 0 };
        if (!Wraps || Unwrapped().Size.X <= room.X + Tolerance)
            return Unwrapped();
        return _wrapped.For(Text, room) ?? Setting.Keep(out _wrapped, Text, room, App.Host.Typesetter.Set(Text, Style, room.X));
    }

    private TextBlock Fitted()
    {
        var (room, block) = (Room, Wrapped());
        if (Fits(block, room))
            return block;
        if (_fitted.For(Text, room) is { } known)
            return known;

        for (var scale = 1 - ScaleStep; scale > SmallestScale - ScaleStep / 2 && !Fits(block, room); scale -= ScaleStep)
            block = App.Host.Typesetter.Set(Text, Style.Scaled(scale), Wraps ? room.X : float.PositiveInfinity);
        return Setting.Keep(out _fitted, Text, room, block);
    }

    /// <summary>A block of text and all that it depends on, so that it is set again only when one of them changes.</summary>
    private readonly record struct Setting(string Text, string Language, Vector2 Room, TextBlock Block)
    {
        public static TextBlock Keep(out Setting setting, string text, Vector2 room, TextBlock block)
        {
            setting = new Setting(text, App.Host.Typesetter.Language, room, block);
            return block;
        }

        public TextBlock? For(string text, Vector2 room) =>
            text == Text && room == Room && Language == App.Host.Typesetter.Language ? Block : null;
    }
}
