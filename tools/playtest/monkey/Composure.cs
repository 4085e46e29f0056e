namespace BlueLine.Playtest.Monkeying;

internal static class Composure
{
    /// <summary>Puts the window in front at an ordinary frame rate, with no key or button down.</summary>
    public static void LetGoOfEverything(this TestGame game)
    {
        game.Host.FrameTime = Clock.StepTime;
        foreach (var key in Enum.GetValues<Key>())
            game.Host.Send(new InputEvent.KeyUp(key));
        game.Host.Send(new InputEvent.PointerUp(-Vector2.One));
        game.Send(new InputEvent.FocusChanged(true));
    }
}
