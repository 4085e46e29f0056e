/*
 * Sets layout properties on the widget itself and returns that same widget, so calls can be
 * chained in an expression. The methods all end in Set, directly or through one another, and a
 * later call replaces what an earlier one stored in the same property. Nothing moves until
 * Layout.Run next reads the values.
 */
namespace BlueLine.Engine.Ui;

/// <summary>Lets a widget's layout be written where the widget is made.</summary>
public static class WidgetBuilding
{
    extension(Widget widget)
    {
        public Widget Sized(float width, float height) => widget.Wide(width).Tall(height);

        public Widget Wide(float width) => widget.Set(self => self.Width = width);

        public Widget Tall(float height) => widget.Set(self => self.Height = height);

        // Replaces both lengths at once: a call that names only the height puts the least width
        // back to 0.
        public Widget AtLeast(float width = 0, float height = 0) => widget.Set(self => self.MinSize = new Vector2(width, height));

        public Widget AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            widget.Set(self => self.MaxSize = new Vector2(width, height));

        public Widget Growing(float share = 1) => widget.Set(self => self.Grow = share);

        public Widget Anchored(Anchor anchor) => widget.Set(self => self.Anchor = anchor);

        public Widget Anchored(Align x, Align y) => widget.Anchored(new Anchor(x, y));

        public Widget Padded(Edges padding) => widget.Set(self => self.Padding = padding);

        public Widget Padded(float horizontal, float vertical) => widget.Padded(new Edges(horizontal, vertical));

        // Margins count towards the room a widget takes from its parent, unlike the offset set by
        // Shifted.
        public Widget Inset(Edges margin) => widget.Set(self => self.Margin = margin);

        public Widget Shifted(float x, float y) => widget.Set(self => self.Offset = new Vector2(x, y));

        public Widget Spaced(float gap) => widget.Set(self => self.Gap = gap);

        public Widget Justified(Align justify) => widget.Set(self => self.Justify = justify);

        public Widget Blocking() => widget.Set(self => self.BlocksInput = true);

        public Widget Clipping() => widget.Set(self => self.Clips = true);

        private Widget Set(Action<Widget> change)
        {
            change(widget);
            return widget;
        }
    }
}
