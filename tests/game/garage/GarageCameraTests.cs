/*
 * Checks the garage camera in two layers: the parent of the camera's object glides to the pivot of
 * the displayed train, while a drag moves the object itself within a box around that parent.
 * Positions are compared before and after simulated time or a simulated drag.
 */
using BlueLine.Content;
using BlueLine.Content.World;

namespace BlueLine.Tests.Game.Garage;

public sealed class GarageCameraTests
{
    private static SceneObject Eye => Camera.Main!.Owner;

    [Fact]
    public void ItGlidesToTheTrainLastDrivenAndOnToTheOneChosen()
    {
        using var game = TestGame.InMenu(prepare: () => Saves.Drive(TrainIds.Ekm));
        game.Advance(seconds: 3);
        Assert.InRange(DistanceTo(train: 2), 0, 0.05f);

        // Next from train 2, the last, wraps round to train 0.
        game.Press("menu_garage", "garage_next");
        var before = DistanceTo(train: 0);
        game.Advance(seconds: 1 / 3.0);
        // Between 32 and 39 percent of the way must remain after a third of a second, so both a
        // jump (0) and a camera that has not left (1) fail.
        Assert.InRange(DistanceTo(train: 0) / before, 0.32f, 0.39f);
        game.Advance(seconds: 3);
        Assert.InRange(DistanceTo(train: 0), 0, 0.05f);

        static float DistanceTo(int train) => Point3.Distance(Eye.Parent!.Position, Depot.Pivots[train]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true, "menu_garage")]
    [InlineData(true, "menu_drive", "play_driver", "play_kyiv")]
    [InlineData(false, "menu_garage", "garage_information_button")]
    public void ItCanBeDraggedOnlyWhileATrainIsOnView(bool moves, params string[] buttons)
    {
        using var game = TestGame.InMenu();
        game.Press(buttons);
        var before = Eye.Position;

        game.Drag(new Vector2(1100, 200), new Vector2(1228, 200));

        Assert.Equal(moves ? 0.3 : 0, Eye.Position.X - before.X, precision: 3);
    }

    [Fact]
    public void HoweverFarItIsDraggedItStaysInItsBoxAndFacesTheTrain()
    {
        using var game = TestGame.InMenu();
        game.Press("menu_garage");

        game.Drag(new Vector2(900, 300), new Vector2(90_000, 30_000));

        Assert.Equal(Depot.CameraMax.X, Eye.LocalPosition.X, precision: 3);
        Assert.Equal(Depot.CameraMax.Y, Eye.LocalPosition.Y, precision: 3);
        // Both vectors have length 1, so a dot product of 1 means that the camera's forward axis,
        // +Z turned by its rotation, points straight at the pivot.
        var toPivot = Vector3.Normalize(Eye.Parent!.Position - Eye.Position);
        Assert.Equal(1, Vector3.Dot(Vector3.Transform(Vector3.UnitZ, Eye.Rotation), toPivot), precision: 3);
    }
}
