using System.Text.RegularExpressions;
using BlueLine.Game.Localization;

namespace BlueLine.Playtest.Touring;

/// <summary>Collects what is wrong with the interface. Each fault is kept once, with where it was first seen.</summary>
public sealed partial class Inspection
{
    private const float Tolerance = 0.5f;

    private readonly OrderedDictionary<string, string> _missingTexts = [];
    private readonly OrderedDictionary<string, string> _overflows = [];

    public IEnumerable<string> MissingTexts => Listed(_missingTexts);

    public IEnumerable<string> Overflows => Listed(_overflows);

    /// <summary>A key that the pack lacks, or a gap that nothing has filled.</summary>
    [GeneratedRegex($@"\b{LocalizationManager.MissingText}\b|\{{\d\}}")]
    private static partial Regex Unfinished { get; }

    /// <summary>Inspects all that is on the screen now.</summary>
    public void LookAt(string place)
    {
        Canvases.LayOut();
        foreach (var widget in Canvases.Widgets)
        {
            var label = widget.Find<Label>();
            if (label is not null && Unfinished.IsMatch(label.Text))
                _missingTexts.TryAdd(Describe(widget), place);
            if (label is { Text: not "", Overflows: true })
                _overflows.TryAdd($"{Describe(widget)} does not fit", place);
            if (widget.Overflows)
                _overflows.TryAdd($"{Describe(widget)} is too small for its content", place);
            if (IsOffScreen(widget))
                _overflows.TryAdd($"{Describe(widget)} leaves the screen", place);
        }
    }

    private static IEnumerable<string> Listed(OrderedDictionary<string, string> faults) =>
        faults.Select(fault => $"{fault.Value}: {fault.Key}");

    // What a scrolling view or another clipping widget holds is meant to reach beyond it.
    private static bool IsOffScreen(Widget widget) =>
        !Ancestors(widget).Any(ancestor => ancestor.Clips)
        && (Vector2.LessThanAny(widget.Rect.Position, new Vector2(-Tolerance))
            || Vector2.GreaterThanAny(widget.Rect.Position + widget.Rect.Size, Canvases.Size + new Vector2(Tolerance)));

    private static IEnumerable<Widget> Ancestors(Widget widget) =>
        widget.Parent is Widget parent ? Ancestors(parent).Append(parent) : [];

    private static string Describe(Widget widget)
    {
        var path = string.Join('/', Ancestors(widget).Append(widget).Select(node => node.Name).Where(name => name != ""));
        return widget.FindBelow<Label>() is { } label ? $"{path} \"{label.Text.ReplaceLineEndings(" ")}\"" : path;
    }
}
