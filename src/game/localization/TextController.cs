namespace BlueLine.Game.Localization;

/// <summary>Binds the label on its object to one key.</summary>
public sealed class TextController(string id) : Component, ILocalized
{
    public string m_id = id;

    private Label text => Owner.Get<Label>();

    public void SetText() => text.Text = LocalizationManager.Live?.GetLocalizedText(m_id) ?? "";

    protected override void OnEnabled() => SetText();
}
