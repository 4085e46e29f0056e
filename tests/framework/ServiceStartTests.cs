/*
 * Checks the start of services in the full game, where the log must show the enabled services
 * visited in settings order, and the delay that holds the start back. The delay is tested alone in
 * a bare game whose splash scene never ends.
 */
using BlueLine.Framework.Services;
using BlueLine.Framework.Services.Concrete;
using BlueLine.Game.Startup;
using Code.Logic;

namespace BlueLine.Tests.Framework;

public sealed class ServiceStartTests
{
    [Fact]
    public void ALaunchStartsEveryEnabledServiceInOrderWithoutAnError()
    {
        using var game = TestGame.InMenu();
        // Reaching the menu has not yet started the services; the five seconds below do.
        Assert.Empty(game.Lines("[ServicesManager]"));

        game.Advance(seconds: 5);

        var registry = ArchitectureManager.Instance!.ServicesManager;
        var enabled = registry.SettingsCollection.ServiceSettingsList.Where(entry => entry.IsEnabled).ToList();
        // The index counts from 0 and the log from 1.
        var visits = enabled.Select((entry, i) =>
            $"[ServicesManager] Initialize ({i + 1}/{enabled.Count}): {entry.ServiceTypeName}");
        Assert.Equal([.. visits, "[ServicesManager] Services Initialization End"], game.Lines("[ServicesManager]"));
        Assert.All(enabled, entry => Assert.Equal(ServiceState.Success, registry.GetService(entry.ServiceType)?.State));
        Assert.Null(registry.GetService<InternetService>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheDelayIsSharedAndGivesUpOnASplashThatNeverEnds()
    {
        using var game = BareGame.Launch(SceneNames.Splash);
        // Game time stands still, so the delay has to run on unscaled time. It is unfinished after
        // 10.9 seconds and finished after 11.1.
        Clock.Scale = 0;
        var delay = StartupDelay.WaitForFirstScene();
        game.Advance(seconds: 10.9);
        Assert.False(delay.IsCompleted);

        game.Advance(seconds: 0.2);
        // A fresh delay would still be waiting; an already completed one shows that callers share
        // it.
        Assert.True(StartupDelay.WaitForFirstScene().IsCompletedSuccessfully);
    }
}
