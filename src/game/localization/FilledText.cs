namespace BlueLine.Game.Localization;

/// <summary>Binds the label on its object to one key, with a fixed value in place of the text's "{0}".</summary>
public sealed class FilledText(string key, string value) : Component, ILocalized
{
    public void SetText() => Owner.Get<Label>().Text = Words.Of(key, value);

    protected override void OnEnabled() => SetText();
}
