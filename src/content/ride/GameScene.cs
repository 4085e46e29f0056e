/*
 * Assembles the ride's objects: LineBuilder lays a station at each mark and then the signals, and
 * the managers receive the controllers in that order. The marks must ascend, as each tunnel starts
 * where the last station ended, and Finish must come after the last station. PlayerData.m_stations
 * needs an entry for each mark.
 */
using BlueLine.Content.Hud;
using BlueLine.Game.Ride;

namespace BlueLine.Content.Ride;

/// <summary>The whole line.</summary>
public static class GameScene
{
    private const float ExitPastMark = 35;

    /// <summary>The z of every stop mark.</summary>
    private static readonly float[] s_marks =
        [300, 1045, 1740, 2610, 3430, 4200, 4870, 5665, 6385, 7080, 7825, 8495, 9390, 10160, 11005, 11725, 12520, 13265];

    private static readonly float[] s_signalsPastMark = [90, 390];

    public static IEnumerable<SceneObject> Build()
    {
        var line = new LineBuilder();
        var route = new StationManager
        {
            m_stations = [.. s_marks.Select(mark => line.AddStation<TriggerController>(mark, mark + ExitPastMark))],
        };
        // Two signals follow each mark: the one at 300 gives 390 and 690.
        var signalPlaces = s_marks.SelectMany(_ => s_signalsPastMark, (mark, past) => mark + past);
        var traffic = new TrafficManager { m_trafficControllers = [.. signalPlaces.Select(line.AddSignal<TrafficController>)] };
        return
        [
            new SceneObject("Ride").With(Templates.Create(), new GameManager(), route, traffic),
            line.Finish(),
            PlayerTrain.Create(),
            RideHud.Create(),
        ];
    }
}
