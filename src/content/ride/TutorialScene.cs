using BlueLine.Content.Hud;
using BlueLine.Game.Ride;

namespace BlueLine.Content.Ride;

/// <summary>The line's first two stations, with a red signal wherever the lesson holds the train.</summary>
public static class TutorialScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var line = new LineBuilder();

        // A train runs on for a second past a red signal, so each exit lies well beyond the signal that guards it.
        var course = new TutorialController
        {
            m_stations =
            [
                line.AddStation<TutorialTriggerController>(markZ: 900, exitZ: 965),
                line.AddStation<TutorialTriggerController>(markZ: 1500, exitZ: 1565),
            ],
            m_semaphores =
            [
                Signal(420, SignalColor.Red),
                Signal(600, SignalColor.Green),
                Signal(915, SignalColor.Red),
                Signal(1200, SignalColor.Green),
                Signal(1515, SignalColor.Red),
            ],
        };
        course.m_semaphores[0].Owner.Name = SimpleTutorialController.FirstSignalName;

        // This route never moves on from its first station, so nobody alights.
        var route = new StationManager { m_stations = [.. course.m_stations] };
        var lesson = new SimpleTutorialController();
        return
        [
            new SceneObject("Ride").With(Templates.Create(), new GameManager(), route, course, lesson),
            line.Finish(),
            PlayerTrain.Create(),
            TutorialHud.Create(lesson, course),
        ];

        TutorialSemaphoreController Signal(float z, SignalColor color)
        {
            var signal = line.AddSignal<TutorialSemaphoreController>(z);
            signal.m_color = color;
            return signal;
        }
    }
}
