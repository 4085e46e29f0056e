using BlueLine.Game.Settings;
using BlueLine.Game.Startup;

namespace BlueLine.Playtest;

/// <summary>Short cuts into the cab, past the menus and the loading screen.</summary>
public static class Rides
{
    extension(TestGame game)
    {
        /// <summary>With three stations, the first train and the simple scheme, unless prepared otherwise.</summary>
        public static TestGame StartRide(int seed = 1, Action? prepare = null, HeadlessHost? host = null)
        {
            Action chooseScheme = () => Saves.DriveWith(ControlType.Simple);
            return TestGame.InMenu(seed, chooseScheme + prepare, host).JumpTo(SceneNames.Game);
        }

        /// <summary>With the first panel open.</summary>
        public static TestGame StartTutorial(int seed = 1, Action? prepare = null, HeadlessHost? host = null) =>
            TestGame.InMenu(seed, prepare, host).JumpTo(SceneNames.Tutorial);

        public Driver Driver => new(game);

        public TestGame JumpTo(string scene)
        {
            // The loading screen would have given them the time, and the HUD asks for its banner at once.
            game.WaitForServices();
            Director.Load(scene);
            game.Advance(seconds: 0.2);
            return game;
        }
    }
}
