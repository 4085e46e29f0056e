/*
 * Runs a small pack through a bare engine, without the game, to pin down how a label finds its
 * text and what it falls back on.
 */
using BlueLine.Game.Localization;
using BlueLine.Tests.Engine;

namespace BlueLine.Tests.Game;

public sealed class LocalizationTests
{
    /// <summary>
    /// Covers the odd rows: marks for a comma and a line break, a repeated key whose first row
    /// wins, an empty Ukrainian cell, a row that ends early, and a row without English, which
    /// counts as missing even though it has Ukrainian.
    /// </summary>
    private const string Pack =
        "key,en,ua,\r\nhello,Hello<comma> world<br>again,Привіт,\r\nshort,Only English,\r\n" +
        "hello,Second,Другий,\r\nblank,,Порожньо,\r\ncut,Cut off\r\n";

    [Theory]
    [InlineData("uk", "hello", "Привіт")]
    [InlineData("pl", "hello", "Hello, world\nagain")]
    [InlineData("de", "hello", "Hello, world\nagain")]
    [InlineData("uk", "short", "Only English")]
    [InlineData("uk", "cut", "Cut off")]
    [InlineData("uk", "blank", "null")]
    public void ALabelShowsItsKeyInTheSystemsLanguageOrElseInEnglish(string systemLanguage, string key, string expected)
    {
        using var rig = new EngineRig();
        rig.Host.Device = rig.Host.Device with { Language = systemLanguage };
        var label = new Label(new TextStyle(20));
        // The label is there before the manager, so it has to be filled in once the manager
        // starts.
        Director.Spawn(new Widget().With(label, new TextController(key)));

        var manager = new LocalizationManager { m_pack = Pack, existingCodes = [.. LanguagePack.Codes(Pack)] };
        Director.Spawn(new SceneObject().With(manager));

        Assert.Equal(expected, label.Text);
    }
}
