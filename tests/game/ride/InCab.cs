using BlueLine.Game.Hud;
using BlueLine.Game.Ride;

namespace BlueLine.Tests.Game.Ride;

/// <summary>What the tests of a ride keep reaching for.</summary>
internal static class InCab
{
    public static TrainController Train => TrainController.instance;

    public static GameUI Hud => GameUI.instance;

    public static GameManager Totals => GameManager.instance;

    public static void Hold(this TestGame game, Key key, double seconds)
    {
        game.Host.Send(new InputEvent.KeyDown(key));
        game.Advance(seconds);
        game.Host.Send(new InputEvent.KeyUp(key));
    }

    /// <summary>Leaves the window and comes back to it.</summary>
    public static void LookAway(this TestGame game)
    {
        game.Send(new InputEvent.FocusChanged(false));
        game.Send(new InputEvent.FocusChanged(true));
    }
}
