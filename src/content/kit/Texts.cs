using BlueLine.Game.Localization;

namespace BlueLine.Content.Kit;

public static class Texts
{
    /// <summary>The text of a key of the language pack.</summary>
    public static Widget Text(string key, TextLook look) => Label(out _, look).Named(key).With(new TextController(key));

    /// <summary>The text of a key, with a value in place of its "{0}".</summary>
    public static Widget Text(string key, string value, TextLook look) =>
        Label(out _, look).Named(key).With(new FilledText(key, value));

    /// <summary>A heading over the line that explains it, whose key is the heading's with "_hint". It fills its row.</summary>
    public static Widget Explained(string key, TextLook hintLook) =>
        Column(Text(key, TextLook.Heading), Text($"{key}_hint", hintLook.Wrapping)).Spaced(2).Growing().Anchored(Anchor.Left);

    /// <summary>Fills its row, with the text at the left end even if it reads from the right: clear of what follows it.</summary>
    public static Widget Leading(this Widget text) => Stack(text.Anchored(Anchor.Left)).Growing();

    /// <summary>A text that is the same in every language.</summary>
    public static Widget Literal(string text, TextLook look) => Label(out _, look, text);

    /// <summary>A text that the game fills in.</summary>
    public static Widget Label(out Label label, TextLook look, string text = "")
    {
        label = new Label(look.Style, text) { Color = look.Color, Wraps = look.Wraps };
        return new Widget("label").With(label);
    }
}
