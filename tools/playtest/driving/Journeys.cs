using BlueLine.Game.Startup;

namespace BlueLine.Playtest;

/// <summary>The ways between the menu and the cab, as a player goes them.</summary>
public static class Journeys
{
    extension(TestGame game)
    {
        /// <summary>From the main page, with the train last driven.</summary>
        public void ChooseRide() => game.PressOnToCab("menu_drive", "play_driver", "play_kyiv", "play_start");

        /// <summary>From the main page.</summary>
        public void ChooseTutorial() => game.PressOnToCab("menu_drive", "play_tutorial");

        /// <summary>Sits out the loading screen, until the ride or the tutorial takes input.</summary>
        public void EnterCab() => game.SitOutLoading(() => Director.ActiveScene is SceneNames.Game or SceneNames.Tutorial);

        public void ReturnToMenu() => game.SitOutLoading(() => Director.ActiveScene == SceneNames.Main);

        /// <summary>Plays, and returns the game's errors. A player who cannot go on counts as one more.</summary>
        public IReadOnlyList<string> Attempt(Action play)
        {
            try
            {
                play();
                return game.Errors;
            }
            catch (Exception stuck) when (stuck is InvalidOperationException or TimeoutException)
            {
                return [stuck.Message, .. game.Errors];
            }
        }

        private void PressOnToCab(params string[] buttons)
        {
            game.Press(buttons);
            game.EnterCab();
        }

        private void SitOutLoading(Func<bool> hasArrived)
        {
            game.AdvancePastAds(hasArrived);
            game.Advance(seconds: 0.6);
        }
    }
}
