/*
 * Checks who may start what from the drive pages: a new player gets the tutorial only, and a ride
 * needs an owned train.
 */
using BlueLine.Content;
using BlueLine.Game.Save;
using BlueLine.Game.Startup;

namespace BlueLine.Tests.Game.Menus;

public sealed class PlayPagesTests
{
    [Fact]
    public void ANewPlayerCanOnlyTakeTheTutorial()
    {
        using var game = TestGame.Launch(prepare: PrivacyPolicy.Accept);
        game.WaitForMenu();
        game.Press("menu_drive");

        Assert.False(game.CanPress("play_driver"));
        game.Press("play_tutorial");
        game.WaitForScene(SceneNames.Tutorial);
    }

    [Fact]
    public void OnlyAnOwnedTrainStartsARide()
    {
        using var game = TestGame.InMenu(prepare: () =>
        {
            // The later call decides which train is shown first, so the page opens on Ema-502
            // while E-KM is owned as well.
            Saves.Drive(TrainIds.Ekm);
            Saves.Drive(TrainIds.Ema502);
            Saves.OwnStations(5);
        });
        game.Press("menu_drive", "play_driver");
        Assert.Contains("Stations open: 5/18", game.ShownTexts);

        game.Press("play_kyiv", "play_next");
        Assert.False(game.CanPress("play_start"));

        // Back from train 1 over 0 and round to 2, which is the index stored below.
        game.Press("play_previous", "play_previous", "play_start");
        game.WaitForScene(SceneNames.Game);
        Assert.Equal(2, Prefs.GetInt(TrainData.LastDrivenKey));
    }
}
