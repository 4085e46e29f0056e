namespace BlueLine.Playtest;

/// <summary>A player's hands and eyes. Controls are found by their widget's name, and only if a press could reach them.</summary>
public static class Hands
{
    /// <summary>The controls that a press would reach right now, from back to front.</summary>
    public static List<Control> ReachableControls()
    {
        Canvases.LayOut();
        return [.. Canvases.Widgets.Select(widget => widget.Find<Control>()).OfType<Control>().Where(IsReachable)];

        static bool IsReachable(Control control) => control.ReachablePoint is not null;
    }

    extension(TestGame game)
    {
        /// <summary>The text of every label that is shown, covered or not.</summary>
        public List<string> ShownTexts => [.. Director.FindAll<Label>().Select(label => label.Text)];

        public bool CanPress(string name) => ReachableControls().Exists(control => control.Owner.Name == name);

        /// <summary>Clicks controls one after another, scrolling to each first if need be.</summary>
        public void Press(params string[] names) =>
            Array.ForEach(names, name => game.Click(game.Reach(name).ReachablePoint!.Value));

        /// <summary>Clicks a slider at the place of a value.</summary>
        public void Slide(string name, float value) => game.Click(((Slider)game.Reach(name)).PointOf(value));

        /// <param name="point">In canvas units, as are all points here.</param>
        public void Click(Vector2 point) => game.Drag(point, point);

        public void Drag(Vector2 from, Vector2 to)
        {
            game.Send(new InputEvent.PointerDown(from * Canvases.PixelsPerUnit));
            game.Send(new InputEvent.PointerMoved(to * Canvases.PixelsPerUnit));
            game.Send(new InputEvent.PointerUp(to * Canvases.PixelsPerUnit));
        }

        public void Tap(Key key)
        {
            game.Send(new InputEvent.KeyDown(key));
            game.Send(new InputEvent.KeyUp(key));
        }

        /// <summary>Sends an event, and runs the frame that takes it.</summary>
        public void Send(InputEvent input)
        {
            game.Host.Send(input);
            game.Frame();
        }

        private Control Reach(string name)
        {
            if (!game.CanPress(name))
                game.ScrollTo(name);
            var reachable = ReachableControls();
            return reachable.Find(control => control.Owner.Name == name) ?? throw new InvalidOperationException(
                $"'{name}' cannot be pressed. These can: {string.Join(", ", reachable.Select(control => control.Owner.Name))}.");
        }

        private void ScrollTo(string name)
        {
            var target = Canvases.Widgets.LastOrDefault(widget => widget.Name == name && widget.Find<Control>() is not null);
            if (target?.FindAbove<ScrollView>() is { } view)
                game.Drag(view.Widget.Rect.Center, 2 * view.Widget.Rect.Center - target.Rect.Center);
        }
    }
}
