/*
 * Builds the handle's panel, for either side of the screen, around a vertical slider whose range
 * is the controller's steps. Create lays the grip over the gate, makes it the slider's knob and
 * gives the slider to the caller. Gate draws the slot and a notch for each step, and Likeness
 * reuses gate and grip without a slider. The flag for the side mirrors grip, slot and figures
 * together.
 */
using BlueLine.Game.Ride;

namespace BlueLine.Content.Hud;

/// <summary>The handle of the realistic scheme: a grip in a notched slot, with its scale on the side towards the track.</summary>
internal static class HandlePanel
{
    private const int Last = RealisticTrainController.LastStep;
    private const float StepHeight = 38;
    private const float GateWidth = 68;

    private static readonly PanelSprite s_slot = new(Rgba.Black.Faded(0.75f), 6) { Border = Palette.Outline, BorderWidth = 1 };
    private static readonly TextLook s_scale = new(new TextStyle(17, FontWeight.Bold, TextAlign.Center), Palette.Text);

    public static Widget Create(out Slider handle, bool isOnLeft)
    {
        var grip = Grip(StepHeight).Anchored(isOnLeft ? Anchor.BottomLeft : Anchor.BottomRight);
        handle = new Slider(-Last, Last)
        {
            WholeNumbers = true,
            IsVertical = true,
            Knob = grip,
            Keys = [Key.W, Key.Up, Key.S, Key.Down],
        };
        return Column(
                Legend("handle_power", Key.W),
                Stack(Gate(StepHeight, isOnLeft), grip).Named("handle").With(handle).Anchored(Anchor.Center),
                Legend("handle_brake", Key.S))
            .Spaced(8)
            .Padded(12)
            .Wide(132)
            .On(Surfaces.Glass with { Radius = 18 })
            .Blocking()
            .Hidden();
    }

    /// <summary>A small handle at neutral, which does nothing.</summary>
    public static Widget Likeness() => Stack(Gate(22, isOnLeft: true), Grip(24).Anchored(Anchor.Left)).Anchored(Anchor.Center);

    private static Widget Legend(string key, Key hint) =>
        Row(KeyCap.Of(hint), Text(key, TextLook.Caption.Sized(14))).Spaced(7).Justified(Align.Center);

    private static Widget Gate(float stepHeight, bool isOnLeft)
    {
        // The inset lets the slot run 8 past the middle of the first and last notch: at a height
        // of 38 it is 19 - 8 = 11.
        var slot = Stack(new Widget().On(s_slot).Wide(12).Inset(new Edges(0, stepHeight / 2 - 8))).Wide(GateWidth);
        // Power is at the top and brake at the bottom. If the last step were 3, the range would
        // count 7 values from -3 to 3 before it is reversed.
        var steps = Enumerable.Range(-Last, 2 * Last + 1).Reverse().Select(step => Notch(step, isOnLeft).Tall(stepHeight));
        return Stack(Column(steps).Spaced(0), slot.Anchored(isOnLeft ? Align.Start : Align.End, Align.Stretch));
    }

    private static Widget Notch(int step, bool isOnLeft)
    {
        var color = step switch { > 0 => Palette.Green, < 0 => Palette.Red, _ => Palette.Text };
        // Marks grow with the step, 31 for 1 and 40 for 2, while neutral has 56. Step 5 gives 67,
        // the last that fits the gate's 68.
        var mark = new Widget().On(new PanelSprite(color.Faded(0.8f), 2)).Sized(step == 0 ? 56 : 22 + 9 * Math.Abs(step), 3);
        var line = Stack(mark).Wide(GateWidth);
        // The sections are for positive, negative and zero. The minus is written out because a
        // negative section adds no sign of its own.
        var figure = Literal($"{step:+0;−0;0}", s_scale.Colored(color)).Wide(34);
        return (isOnLeft ? Row(line, figure) : Row(figure, line)).Spaced(4);
    }

    private static Widget Grip(float height)
    {
        var ribs = Enumerable.Range(0, 3).Select(_ => new Widget().On(new PanelSprite(Palette.Ink.Faded(0.45f), 1)).Sized(32, 2));
        return Column(ribs)
            .Spaced(4)
            .Justified(Align.Center)
            .On(Surfaces.OrangeButton with { Radius = 10 })
            .Sized(GateWidth, height);
    }
}
