using BlueLine.Game.Menus;
using BlueLine.Game.Settings;

namespace BlueLine.Playtest.Monkeying;

/// <summary>Leaves wherever the game is by on-screen controls alone, as a player who is lost would.</summary>
internal sealed class WayHome(TestGame game, Diary diary)
{
    private const int MostTries = 60;
    private const double SecondsBetweenTries = 0.6;

    /// <summary>The controls that lead out, the most direct first.</summary>
    private static readonly string[] s_exits =
    [
        "ad_close", "service_close", "prompt_decline", "privacy_accept", "login_retry", "error_quit",
        "notenough_close", "close", "back", "pause_menu", "finish_menu", "failed_menu", "tutorial_end",
        "tutorial_ok", "close_tutorial", "control_simple", "pause",
    ];

    private bool IsHome =>
        game.CanPress("menu_drive") && !game.CanPress("back") && App.HasFocus && Clock.DeltaTime > 0
        && !game.CanPress("banner") && (!Listener.Paused || StoredSettings.Sound == 0)
        && Director.FindAll<InterfaceElement>().All(element => element is GeneralMainPage or NotEnoughUI);

    /// <summary>Home is the main page with nothing over it, and time and sound running. Quitting is a way there too.</summary>
    public bool IsFound()
    {
        game.LetGoOfEverything();
        game.WaitForServices();
        for (var tries = 0; tries < MostTries; tries++)
        {
            game.Advance(SecondsBetweenTries);
            if (IsHome || App.IsQuitting)
                return true;

            var reachable = Hands.ReachableControls().ConvertAll(control => control.Owner.Name);
            if (Array.Find(s_exits, reachable.Contains) is { } exit)
            {
                game.Press(exit);
                diary.Note($"leave by {exit}");
            }
        }
        return false;
    }
}
