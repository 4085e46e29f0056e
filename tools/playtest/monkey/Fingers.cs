namespace BlueLine.Playtest.Monkeying;

/// <summary>Sends random input and runs no frame, so that several deeds can fall into one. Each says what it was.</summary>
/// <param name="presses">How often each control has been aimed at. The neglected ones are preferred.</param>
internal sealed class Fingers(HeadlessHost host, Random whims, Dictionary<string, int> presses)
{
    /// <summary>Against the controls that are always at hand, and would cut every ride and every visit to a page short.</summary>
    private const double ReluctanceToEscape = 10;

    private static readonly Key[] s_keys = Enum.GetValues<Key>();

    public string Any() => whims.Next(100) switch
    {
        < 56 => Aim("click", point => Drag(point, point)),
        < 59 => Aim("double-click", point => Send([.. Stroke(point, point), .. Stroke(point, point)])),
        < 63 => Aim("hold", point => Send(new InputEvent.PointerDown(point))),
        < 66 => Aim("let go on", point => Send(new InputEvent.PointerUp(point))),
        < 70 => Aim("drag", point => Drag(point, Anywhere())),
        < 73 => Aim("wheel over", point => Send(new InputEvent.PointerMoved(point), new InputEvent.Wheel(whims.Next(-9, 10)))),
        < 76 => Flail(),
        < 78 => Move(),
        < 90 => Work("tap", key => Send(new InputEvent.KeyDown(key), new InputEvent.KeyUp(key))),
        < 93 => Work("hold", key => Send(new InputEvent.KeyDown(key))),
        _ => Work("release", key => Send(new InputEvent.KeyUp(key))),
    };

    private string Aim(string deed, Action<Vector2> act)
    {
        if (Hands.ReachableControls() is not [_, ..] controls)
            return Flail();

        var control = whims.ByWeight(controls, Appeal);
        presses[control.Owner.Name] = presses.GetValueOrDefault(control.Owner.Name) + 1;
        var point = control is Slider slider
            ? slider.PointOf(float.Lerp(slider.Min, slider.Max, whims.NextSingle()))
            : control.ReachablePoint!.Value;
        act(point * Canvases.PixelsPerUnit);
        return $"{deed} {control.Owner.Name}";
    }

    private double Appeal(Control control)
    {
        var name = control.Owner.Name;
        var isEscape = name is "pause_menu" or "pause_restart" or "more_coins" or "more_blueprints";
        return 1 / Math.Sqrt(presses.GetValueOrDefault(name) + 1) / (isEscape ? ReluctanceToEscape : 1);
    }

    private string Work(string deed, Action<Key> act)
    {
        var key = whims.AnyOf(s_keys);
        act(key);
        return $"{deed} key {key}";
    }

    private string Flail()
    {
        var from = Anywhere();
        Drag(from, whims.OneIn(2) ? from : Anywhere());
        return "flail";
    }

    private string Move()
    {
        Send(new InputEvent.PointerMoved(Anywhere()));
        return "move";
    }

    /// <summary>In the window, or a little outside it.</summary>
    private Vector2 Anywhere() =>
        host.ScreenSize * (new Vector2(whims.NextSingle(), whims.NextSingle()) * 1.2f - new Vector2(0.1f));

    private void Drag(Vector2 from, Vector2 to) => Send(Stroke(from, to));

    private static InputEvent[] Stroke(Vector2 from, Vector2 to) =>
        [new InputEvent.PointerDown(from), new InputEvent.PointerMoved(to), new InputEvent.PointerUp(to)];

    private void Send(params InputEvent[] events) => Array.ForEach(events, host.Send);
}
