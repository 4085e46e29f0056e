/*
 * Does to the game what comes from outside its controls, and returns the words for the diary. Any
 * picks by weight and acts at once. Only Stall runs a frame, while the other upsets leave that to
 * the caller, so several can fall into one. The monkey also calls SetClock by itself while the
 * game is closed for a relaunch.
 */
using BlueLine.Game.Startup;
using BlueLine.Platform;
using BlueLine.Platform.Storefront;

namespace BlueLine.Playtest.Monkeying;

/// <summary>What befalls a game from outside. Each answers with what it was.</summary>
internal sealed class Upsets(TestGame game, Random whims)
{
    private const double SecondsInTenYears = 10 * 365 * 24 * 3600.0;

    /// <summary>
    /// A bound less the one before it is the chance in percent: focus is lost in 12 cases and
    /// gained in 38.
    /// </summary>
    public string Any() => whims.Next(100) switch
    {
        < 12 => Focus(false),
        < 50 => Focus(true),
        < 65 => Resize(),
        < 85 => Stall(),
        < 98 => SetClock(),
        _ => BringLateNews(),
    };

    public string SetClock()
    {
        // Half of the jumps are shorter than about five hours, the square root of 1 times
        // SecondsInTenYears. One in three goes back.
        var jump = TimeSpan.FromSeconds(whims.Between(1, SecondsInTenYears) * (whims.OneIn(3) ? -1 : 1));
        game.Host.Now += jump;
        return $"set the clock by {jump}";
    }

    private string Focus(bool hasFocus)
    {
        game.Host.Send(new InputEvent.FocusChanged(hasFocus));
        return hasFocus ? "gain focus" : "lose focus";
    }

    private string Resize()
    {
        game.Host.ScreenSize = whims.OneIn(2) ? new Vector2(1280, 720) : new Vector2(Side(), Side());
        return $"resize to {game.Host.ScreenSize}";

        int Side() => (int)whims.Between(200, 5000);
    }

    private string Stall()
    {
        game.Host.FrameTime = whims.Between(0.2, 1000);
        game.Frame();
        return $"stall for {game.Host.FrameTime:F1} s";
    }

    /// <summary>Opens a dialog that a service can bring up at any moment, though a local one has no cause to.</summary>
    private string BringLateNews()
    {
        if (!game.HasServices)
            return "wait";

        var (news, bring) = whims.AnyOf<(string, Action)>(
            ("a failed sign-in", SplashController.OpenLoginPopup),
            ("a failed start", SplashController.OpenErrorPopup),
            ("an update", () => PlatformServices.Screens!.Ask(StoreQuestion.Update)));
        bring();
        return $"hear of {news}";
    }
}
