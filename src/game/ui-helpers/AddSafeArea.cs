namespace BlueLine.Game.UiHelpers;

/// <summary>
/// Fits its widget to the screen's safe area while it is enabled. A side's flag alone grows the widget by that inset; the
/// overflow flag of the opposite side turns that into shrinking. All quantities are in pixels, with y upwards.
/// </summary>
public sealed class AddSafeArea : WidgetComponent
{
    public bool left;
    public bool right;
    public bool top;
    public bool bottom;
    public bool overflowLeft;
    public bool overflowRight;
    public bool overflowTop;
    public bool overflowBottom;

    /// <summary>The screen's insets: left, bottom, right and top.</summary>
    public static Vector4 safeArea
    {
        get
        {
            var safe = App.Host.SafeArea;
            var beyond = App.Host.ScreenSize - safe.Position - safe.Size;
            return new Vector4(safe.Position.X, beyond.Y, beyond.X, safe.Position.Y);
        }
    }

    /// <summary>The margins that the flags make of the insets. The top flags take the bottom inset, and the reverse.</summary>
    public Vector4 safeAreaPadding => new(
        Margin(safeArea.X, left || overflowLeft, overflowRight),
        Margin(safeArea.Y, top || overflowTop, overflowBottom),
        Margin(safeArea.Z, right || overflowRight, overflowLeft),
        Margin(safeArea.W, bottom || overflowBottom, overflowTop));

    private Widget rectTransform => Widget;

    /// <summary>How much smaller the widget is made.</summary>
    public Vector2 GetSizeDelta()
    {
        var padding = safeAreaPadding;
        return new Vector2(padding.X + padding.Z, padding.Y + padding.W);
    }

    /// <summary>How far the widget is moved.</summary>
    public Vector2 GetAnchoredPosition()
    {
        var padding = safeAreaPadding;
        return new Vector2(padding.X - 0.5f * padding.Z, padding.Y - padding.W) * 0.5f;
    }

    protected override void OnEnabled() => Apply(1);

    protected override void OnDisabled() => Apply(-1);

    private static float Margin(float inset, bool isUsed, bool shrinks) => !isUsed ? 0 : shrinks ? inset : -inset;

    private void Apply(float sign)
    {
        rectTransform.SizeDelta -= sign * GetSizeDelta();
        rectTransform.Offset += sign * GetAnchoredPosition() * new Vector2(1, -1);
    }
}
