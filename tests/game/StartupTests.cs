/*
 * Follows the game from splash to menu and through scene changes, and checks the privacy dialog,
 * the loss of focus, the loading text and the music. Tests wait for a condition with a time limit
 * instead of counting frames, so a limit also states how long a step may take. Some set
 * Clock.Scale to 0 to tell what runs on game time from what does not.
 */
using BlueLine.Game.Audio;
using BlueLine.Game.Localization;
using BlueLine.Game.Menus;
using BlueLine.Game.Settings;
using BlueLine.Game.Startup;

namespace BlueLine.Tests.Game;

public sealed class StartupTests
{
    [Fact]
    public void ThePrivacyDialogStaysOverTheMenuUntilItIsAcceptedOnce()
    {
        using var game = TestGame.Launch();
        game.Frame();
        Assert.Equal(SceneNames.Splash, Director.ActiveScene);

        game.WaitForMenu();
        Assert.All(Hands.ReachableControls(), control => Assert.StartsWith("privacy_", control.Owner.Name));
        game.Press("privacy_accept");
        game.Relaunch();
        game.WaitForMenu();

        Assert.False(game.CanPress("privacy_accept"));
        // The log spans both launches, and each one initializes the manager once.
        Assert.Equal(2, game.Log.Count(entry => entry.Message.EndsWith("ApplicationManager is initialized!")));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AGameThatLosesTheFocusBeforeItsFirstFrameShowsTheMenuDimmedUntilTheFocusComesBack()
    {
        // A returning player has no privacy dialog in the way, so the focus alone decides what can
        // be pressed.
        using var game = TestGame.Launch(prepare: Saves.ReturningPlayer);
        // Sent before any frame has run, so the game starts up without ever having had the focus.
        game.Host.Send(new InputEvent.FocusChanged(false));
        game.AdvanceUntil(() => Director.ActiveScene == SceneNames.Main);
        // Gives the curtain time to fade, to show that it stays while the focus is away.
        game.Advance(seconds: 5);

        var curtain = Assert.Single(Director.FindAll<Vanish>()).Widget;
        Assert.InRange(curtain.Opacity, 0.5f, 0.7f);
        Assert.Empty(Hands.ReachableControls());

        game.Send(new InputEvent.FocusChanged(true));
        game.Advance(seconds: GeneralUI.LockSeconds);
        Assert.Equal(0, curtain.Opacity);
        Assert.True(game.CanPress("menu_garage"));
    }

    [Fact]
    public void ASceneChangeGoesThroughLoadingEvenFromFrozenTimeAndASecondRequestIsIgnored()
    {
        using var game = TestGame.InMenu();
        var visited = new List<string>();
        Director.SceneLoaded += visited.Add;
        // Loading must go on although game time stands still, and the new scene has to start at
        // normal speed again.
        Clock.Scale = 0;

        ApplicationManager.LoadScene(SceneNames.Main);
        // Comes while the first request is under way. If it were accepted, Tutorial would appear
        // among the visited scenes.
        ApplicationManager.LoadScene(SceneNames.Tutorial);
        Assert.Empty(Hands.ReachableControls());
        game.WaitForScene(SceneNames.Loading);
        game.WaitForScene(SceneNames.Main);

        Assert.Equal([SceneNames.Loading, SceneNames.Main], visited);
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>
    /// The code is matched in upper case too, and a language without its own word, such as de, gets
    /// the dots alone.
    /// </summary>
    [Theory]
    [InlineData("EN", "Loading.")]
    [InlineData("ua", "Загрузка.")]
    [InlineData("de", ".")]
    public void LoadingHasAWordOfItsOwnForThreeLanguages(string language, string shown)
    {
        using var game = TestGame.InMenu(prepare: () => LocalizationManager.CurrentLanguage = language);

        ApplicationManager.LoadScene(SceneNames.Main);
        game.WaitForScene(SceneNames.Loading);

        // Waits for the exact text with one dot, which need not be the first one shown.
        game.AdvanceUntil(() => game.ShownTexts.Contains(shown), seconds: 1.1);
    }

    [Fact]
    public void MusicGoesOnWithoutRepeatingAPiece()
    {
        // Long frames keep the test short: a piece of 200 seconds takes 800 of them.
        using var game = TestGame.InMenu(host: new HeadlessHost { FrameTime = 0.25 });
        var music = MusicManager.m_audioSource;
        for (var piece = 0; piece < 8; piece++)
        {
            // Taken before the wait, because the clip has changed by the time the next piece is
            // heard.
            var previous = music.Clip;
            game.AdvanceUntil(() => music.IsPlaying, seconds: 2.5);
            Assert.NotEqual(previous, music.Clip);
            game.AdvanceUntil(() => !music.IsPlaying, seconds: 200);
        }
    }

    [Fact]
    public void FrozenTimeHoldsTheNextPieceBackAndAPieceBeginsAtHalfVolumeUntilOneIsChosen()
    {
        using var game = TestGame.InMenu(host: new HeadlessHost { FrameTime = 0.25 });
        var music = MusicManager.m_audioSource;
        game.AdvanceUntil(() => music.IsPlaying, seconds: 2.5);
        Assert.Equal(0.5f, music.Volume);

        Clock.Scale = 0;
        // The current piece plays to its end even in frozen time. The ten seconds after it are far
        // longer than the usual pause of up to 2.5, so silence means the next one is held back.
        game.AdvanceUntil(() => !music.IsPlaying, seconds: 200);
        game.Advance(seconds: 10);
        Assert.False(music.IsPlaying);

        // Until now no volume was stored, hence the 0.5. The new value is picked up when the next
        // piece begins.
        Prefs.SetFloat(StoredSettings.MusicKey, 0.75f);
        Clock.Scale = 1;
        game.AdvanceUntil(() => music.IsPlaying, seconds: 2.5);
        Assert.Equal(0.75f, music.Volume);
    }
}
