/*
 * Checks what a camera's view takes in on different screen shapes, and which camera is the main
 * one as objects are switched and the scene is reloaded.
 */
namespace BlueLine.Tests.Engine;

public sealed class ViewTests
{
    // At 16:9 and 60 degrees, the picture 10 m away reaches 10.3 m to each side and 5.8 m up.
    [Theory]
    [InlineData(16 / 9f, 0, 0, 10, true)]
    [InlineData(16 / 9f, 0, 0, -1, false)]
    [InlineData(16 / 9f, 10, 0, 10, true)]
    [InlineData(16 / 9f, -11, 0, 10, false)]
    [InlineData(16 / 9f, 0, 6.5f, 10, false)]
    [InlineData(4 / 3f, 10, 6.5f, 10, true)]
    [InlineData(21 / 9f, -13, 5.5f, 10, true)]
    public void A_camera_sees_at_least_its_reference_picture_on_any_screen(float aspect, float x, float y, float z, bool seen)
    {
        var camera = new SceneObject().At(0, 0, 13_000).Facing(90).Add(new Camera());
        // Sees takes places relative to the eye: the point is turned with the camera but not moved
        // to 13,000. A 4:3 screen keeps the width and reaches 10.3 / (4 / 3) = 7.7 up, while 21:9
        // keeps the height and reaches 13.5 to the side.
        var place = Vector3.Transform(new Vector3(x, y, z), Turn.Heading(90));

        Assert.Equal(seen, camera.ViewFor(aspect).Sees(new Extent(place, place).Grown(0.1f)));
    }

    [Fact]
    public void A_box_around_the_eye_is_seen_though_none_of_its_corners_is()
    {
        var view = new SceneObject().Add(new Camera()).ViewFor(16 / 9f);

        // The corners lie 50 out and only 1 deep, outside the picture's angles, so a test of
        // corners alone would miss the box.
        Assert.True(view.Sees(new Extent(new(-50, -50, -1), new(50, 50, 1))));
    }

    [Fact]
    public void The_main_camera_is_whichever_is_active_and_fog_ends_with_its_scene()
    {
        using var rig = new EngineRig();
        var cab = Director.Spawn(new SceneObject()).Add(new Camera());
        var platform = Director.Spawn(new SceneObject().Hidden()).Add(new Camera());
        (Fog.Enabled, Fog.Density) = (true, 0.05f);
        Assert.Same(cab, Camera.Main);

        cab.Owner.SetActive(false);
        platform.Owner.SetActive(true);
        Assert.Same(platform, Camera.Main);

        Director.Load(Director.ActiveScene);
        rig.Frames(1);
        Assert.Null(Camera.Main);
        Assert.Equal(0, Fog.Thickness);
    }
}
