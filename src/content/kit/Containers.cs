using BlueLine.Game.UiHelpers;

namespace BlueLine.Content.Kit;

public static class Containers
{
    private const float DefaultGap = 12;

    /// <summary>The root of an interface.</summary>
    public static Widget Screen(Layer layer, params IEnumerable<Widget> children) =>
        Stack(children).Named(layer.ToString()).With(new Canvas((int)layer) { IsAboveGame = layer >= Layer.Service });

    public static Widget Stack(params IEnumerable<Widget> children) => new Widget().Containing(children);

    public static Widget Row(params IEnumerable<Widget> children) =>
        new Widget { Flow = Flow.Row, Gap = DefaultGap }.Containing(children);

    public static Widget Column(params IEnumerable<Widget> children) =>
        new Widget { Flow = Flow.Column, Gap = DefaultGap }.Containing(children);

    /// <summary>Rows of cells that are all equally wide.</summary>
    public static Widget Grid(int columns, IEnumerable<Widget> cells) => Column(cells.Chunk(columns).Select(row =>
        Row(row.Concat(Enumerable.Range(row.Length, columns - row.Length).Select(_ => new Widget()))).Justified(Align.Stretch)));

    /// <summary>Shows the first widget while a condition holds, and otherwise the second.</summary>
    public static Widget Either(Func<bool> condition, Widget whenTrue, Widget? whenFalse = null) =>
        Stack(whenFalse is null ? [whenTrue] : [whenTrue, whenFalse]).With(new Alternative(condition, whenTrue, whenFalse));

    /// <summary>Takes up whatever room a row or column has left.</summary>
    public static Widget Spacer() => new Widget().Growing();

    public static Widget Divider() => new Widget().On(new PanelSprite(Palette.Outline)).Tall(1);

    public static Widget Scroll(out ScrollView view, Widget content, bool isHorizontal = false) =>
        Stack(content).With(view = new ScrollView(isHorizontal));
}
