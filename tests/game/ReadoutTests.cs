/*
 * Checks what the player reads on screen: the balance counter, grouped numbers, the toast for
 * earnings, the frame rate and the margins of the safe area. The counter and the toast are looked
 * at just before and just after the moment they should change, so the seconds in those tests fix
 * how long each effect lasts.
 */
using System.Globalization;
using BlueLine.Content.Kit;
using BlueLine.Game.Save;
using BlueLine.Game.UiHelpers;

namespace BlueLine.Tests.Game;

public sealed class ReadoutTests
{
    [Fact]
    public void ACounterFlashesOnAChangeAndNeverStaysColoured()
    {
        using var game = TestGame.InMenu(prepare: () => Saves.Have(money: 900));
        var counter = Director.FindAll<ValueUI>().First().Owner;
        var label = counter.Get<Label>();
        Assert.Equal(("900", Rgba.White), (label.Text, label.Color));

        PlayerData.instance.DecreaseMoney(100);
        // A flash is still visible at 0.9 seconds and, as the last steps show, gone by 1.1.
        game.Advance(seconds: 0.9);
        Assert.Equal(("800", Rgba.FromBytes(255, 55, 0)), (label.Text, label.Color));

        // Switching the counter off in the middle of a flash must not leave the warning colour
        // behind when it returns.
        counter.SetActive(false);
        counter.SetActive(true);
        Assert.Equal(Rgba.White, label.Color);

        PlayerData.instance.IncreaseMoney(1);
        game.Advance(seconds: 0.9);
        Assert.Equal(Rgba.FromBytes(46, 204, 113), label.Color);
        game.Advance(seconds: 0.2);
        Assert.Equal(Rgba.White, label.Color);
    }

    [Fact]
    public void BalancesPricesAndStatisticsAreAllWrittenAsTheDeviceWritesNumbers()
    {
        var host = new HeadlessHost();
        // Only the group separator is changed, to a dot, so 1500 has to appear as 1.500 wherever a
        // number is shown.
        host.Device = host.Device with { Culture = new CultureInfo("") { NumberFormat = { NumberGroupSeparator = "." } } };
        using var game = TestGame.InMenu(host: host, prepare: () =>
        {
            Saves.Have(money: 1500);
            Prefs.SetInt(StatKeys.Distance, 12_345);
        });

        game.Press("menu_garage", "garage_next");
        Assert.Contains("1.500", game.ShownTexts);
        Assert.Contains("3.000 coins", game.ShownTexts);

        game.Press("back", "menu_profile");
        Assert.Contains(game.ShownTexts, text => text.Contains(": 12.345 km\n"));
    }

    [Fact]
    public void ABurstOfRewardsIsOneToast()
    {
        using var game = TestGame.StartRide();
        PlayerData.instance.AddMoney(25);
        game.Advance(seconds: 2);
        // Arrives while the first toast is up, so the sums merge, 25 + 10 = 35, and the display
        // time starts again. The toast therefore still stands 4.9 seconds after the first reward
        // and is gone at 5.1.
        PlayerData.instance.AddMoney(10);

        game.Advance(seconds: 2.9);
        Assert.Contains("Earned: 35", game.ShownTexts);
        game.Advance(seconds: 0.2);
        Assert.DoesNotContain(game.ShownTexts, text => text.StartsWith("Earned"));
    }

    [Theory]
    [InlineData(32, "32 FPS")]
    [InlineData(128, "99 FPS")]
    public void TheFrameRateIsAveragedAndCapped(int rate, string shown)
    {
        // Both 1/32 and 1/128 are exact in binary, so the average does not drift off the whole
        // number. The rate of 128 exceeds what is shown and reads 99.
        using var game = TestGame.InMenu(host: new HeadlessHost { FrameTime = 1.0 / rate });
        game.Advance(seconds: 2);

        Assert.Contains(shown, game.ShownTexts);
    }

    [Fact]
    public void TheSafeAreaIsAppliedAndUndone()
    {
        var host = new HeadlessHost { SafeArea = new Rect(new Vector2(40, 10), new Vector2(1220, 710)) };
        using var game = TestGame.InMenu(host: host);
        var grown = Director.Spawn(new Widget().With(new AddSafeArea { left = true }));
        var fitted = Director.Spawn(new Widget().InSafeArea());

        // The first widget grows by the left inset of 40 and moves by half of it.
        Assert.Equal((new Vector2(40, 0), new Vector2(-20, 0)), (grown.SizeDelta, grown.Offset));
        Assert.Equal((new Vector2(-60, -10), new Vector2(15, 5)), (fitted.SizeDelta, fitted.Offset));
        // Deactivation takes the margins back completely.
        fitted.SetActive(false);
        Assert.Equal((Vector2.Zero, Vector2.Zero), (fitted.SizeDelta, fitted.Offset));
    }
}
