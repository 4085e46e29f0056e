namespace BlueLine.Game.Localization;

/// <summary>A component that shows words, and must show them anew when the language changes.</summary>
public interface ILocalized
{
    void SetText();
}
