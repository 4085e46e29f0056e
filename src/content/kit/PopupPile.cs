namespace BlueLine.Content.Kit;

/// <summary>Belongs on a stack of popups. Each fades out as one in front of it fades in, so that only one is ever seen.</summary>
public sealed class PopupPile : WidgetComponent
{
    protected override void OnFrame()
    {
        var uncovered = 1f;
        for (var i = Owner.Children.Count - 1; i >= 0; i--)
        {
            if (Owner.Children[i] is not Widget { IsActive: true, Children: [Widget sheet] } popup)
                continue;
            popup.Get<Image>().Color = Rgba.White.Faded(uncovered);
            sheet.Opacity = uncovered;
            uncovered *= 1 - popup.Opacity;
        }
    }
}
