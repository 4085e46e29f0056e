/*
 * Checks that settings get sensible defaults, act at once, survive a restart and reach a ride in
 * progress. Changes are mostly made through the menu's own switches and sliders, and the outcome
 * is read from the engine side, such as GraphicsSettings, App and the audio volume, not just from
 * the stored value. A press toggles a switch, so the expected results depend on its default and on
 * the number of presses.
 */
using BlueLine.Game.Audio;
using BlueLine.Game.Localization;
using BlueLine.Game.Ride;
using BlueLine.Game.Settings;

namespace BlueLine.Tests.Game;

public sealed class SettingsTests
{
    /// <summary>
    /// Read anew at each use, so one tuple can be compared before and after a change.
    /// </summary>
    private static (int MipmapLimit, AnisotropicMode Filtering, int Samples) Graphics =>
        (GraphicsSettings.MipmapLimit, GraphicsSettings.Anisotropic, GraphicsSettings.SampleCount);

    /// <summary>
    /// The rows sit on both sides of each limit: up to 3300 megabytes gives level 0, 3301 to 4800
    /// gives level 1, and more gives level 2.
    /// </summary>
    [Theory]
    [InlineData(3300, 0, 1, AnisotropicMode.Off, 0)]
    [InlineData(3301, 1, 0, AnisotropicMode.On, 2)]
    [InlineData(4800, 1, 0, AnisotropicMode.On, 2)]
    [InlineData(4801, 2, 0, AnisotropicMode.Forced, 2)]
    public void TheDefaultsFollowTheMemory(int megabytes, int level, int mipmapLimit, AnisotropicMode filtering, int samples)
    {
        using var game = TestGame.InMenu(host: new HeadlessHost { Device = new DeviceInfo("en", megabytes) });

        Assert.Equal((mipmapLimit, filtering, samples), Graphics);
        Assert.Equal((level, 30), (GraphicsSettings.QualityLevel, App.TargetFrameRate));
        // The defaults apply without being written, so a missing key still means that the player
        // has not chosen.
        Assert.False(Prefs.Has(StoredSettings.MusicKey));
    }

    [Fact]
    public void ChangesTakeEffectAtOnceAndOutliveARestart()
    {
        using var game = TestGame.InMenu();
        game.Press("menu_settings", "settings_general");
        game.Slide("settings_sound", 0.25f);
        game.Slide("settings_music", 0.75f);
        game.Press("back", "settings_graphics", "settings_framerate");
        // Texture quality runs against the mipmap limit: the lowest step, 0, gives the limit 3
        // expected below.
        game.Slide("settings_textures", 0);
        game.Slide("settings_filtering", 1);
        game.Slide("settings_antialiasing", 2);
        game.Press("back", "settings_gameplay");
        // The side switch cannot be used with the default control scheme. It opens once
        // settings_control has selected the realistic one, so that press must come before
        // settings_side.
        Assert.False(game.CanPress("settings_side"));
        game.Press("settings_mirrors", "settings_units", "settings_traffic", "settings_control", "settings_side");
        game.Press("back", "settings_language", "language - pt-BR");

        // The same checks run before and after the relaunch; a change that was applied but not
        // stored passes here and fails the second time.
        AssertChanged();
        game.Relaunch();
        game.WaitForMenu();
        AssertChanged();

        static void AssertChanged()
        {
            Assert.Equal(0.25, Listener.Volume, precision: 2);
            Assert.Equal(0.75, MusicManager.m_audioSource.Volume, precision: 2);
            Assert.Equal((3, AnisotropicMode.On, 4), Graphics);
            Assert.Equal((60, ControlType.Realistic), (App.TargetFrameRate, StoredSettings.ControlType));
            Assert.Equal("pt-BR", LocalizationManager.CurrentLanguage);
            Assert.All(
                [StoredSettings.RearviewMirrors, StoredSettings.MetricUnits, StoredSettings.Traffic, StoredSettings.HandleOnLeft],
                flag => Assert.False(flag.IsOn));
        }
    }

    [Fact]
    public void StoredLevelsOutOfRangeAreHeldToTheirSteps()
    {
        using var game = TestGame.InMenu(prepare: () =>
        {
            StoredSettings.TextureQuality.Value = 9;
            StoredSettings.TextureFiltering.Value = -4;
            StoredSettings.AntiAliasing.Value = 31;
        });

        // 9 is held to the best texture step, which has limit 0, -4 to no filtering, and 31 to the
        // top step of 8 samples.
        Assert.Equal((0, AnisotropicMode.Off, 8), Graphics);
    }

    [Fact]
    public void SwappingSchemesInARideLeavesOneWithItsHandleAtRest()
    {
        using var game = TestGame.StartRide(prepare: () => Saves.DriveWith(ControlType.Realistic));
        // Moves the handle away from rest, so a position carried over by the swaps would be
        // noticed.
        game.Slide("handle", 3);
        game.Press("pause", "pause_settings", "settings_gameplay", "settings_control");
        Assert.IsType<SimpleTrainController>(Assert.Single(Director.FindAll<DrivingScheme>()));

        // Returns to the realistic scheme and changes the side, then leaves two pages before
        // resuming the ride.
        game.Press("settings_control", "settings_side", "back", "back", "pause_resume");

        Assert.IsType<RealisticTrainController>(Assert.Single(Director.FindAll<DrivingScheme>()));
        var handle = Assert.Single(Hands.ReachableControls().OfType<Slider>());
        Assert.Equal(0, handle.Value);
        // The handle starts on the left, so after one press it belongs in the right half.
        Assert.True(handle.Widget.Rect.Center.X > Canvases.Size.X / 2);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheMirrorOfTheStationWhereTheTrainStandsFollowsItsSwitch()
    {
        using var game = TestGame.StartRide();
        game.Driver.StopAt();
        var mirror = game.Driver.Station.m_mirror.Owner;

        // Mirrors are on by default: the first press hides this one and the second brings it back.
        game.Press("pause", "pause_settings", "settings_gameplay", "settings_mirrors");
        Assert.False(mirror.IsActive);
        game.Press("settings_mirrors");
        Assert.True(mirror.IsActive);
    }

    [Fact]
    public void PostProcessingReachesThePlatformCameraToo()
    {
        using var game = TestGame.StartRide();
        // Changes the view before the setting is touched, so the effect has to reach the camera in
        // use now and not only the driver's.
        CameraController.instance.SwitchCameraToStationView();

        game.Press("pause", "pause_settings", "settings_graphics", "settings_effects");

        Assert.True(Camera.Main!.PostProcessing);
    }
}
