/*
 * Builds the two sets of factories that a station draws on: figures turned into passengers, and
 * trains with a driver and sounds. Create stores delegates and builds no object itself; Passenger
 * or TrafficTrain runs when a delegate is called, and each call assembles a new object. The
 * passenger's clips come from its own figure, and the train's doors from the model built in the
 * same call.
 */
using BlueLine.Content.World;
using BlueLine.Engine.Navigation;
using BlueLine.Game.Ride;

namespace BlueLine.Content.Ride;

/// <summary>What a station sends out: passengers, and trains for the other track.</summary>
internal static class Templates
{
    /// <summary>
    /// Sets both the length of the model and the place of its sounds: 4 cars of 19.2 m make 76.8 m,
    /// so the sounds sit 38.4 m behind the nose, at the middle.
    /// </summary>
    private const int TrafficCars = 4;

    public static GameData Create() => new()
    {
        m_passengers = [.. People.Builders.Select<Func<Figure>, Func<SceneObject>>(build => () => Passenger(build()))],
        m_trains = [.. TrainIds.All.Select<string, Func<SceneObject>>(id => () => TrafficTrain(id))],
    };

    private static SceneObject Passenger(Figure figure)
    {
        // Runs once for each passenger made, so the random pitch below is drawn anew for each.
        figure.Root.Tag = Tags.Passenger;
        return figure.Root.With(
            new PassengerAI
            {
                m_materials = People.Clothing,
                m_animationIdle = figure.Idle,
                m_animationWalk = figure.Walk,
                m_animationRun = figure.Run,
            },
            new NavAgent { Enabled = false },
            new Body(size: new Vector3(0.1f, 1, 0.1f), center: Vector3.UnitY),
            // Each has its own pitch, or a crowd would march in step.
            new SoundSource(SoundClip.Named("people/footsteps")) { Loop = true, Range = 45, Pitch = Dice.Between(0.85f, 1.2f) });
    }

    private static SceneObject TrafficTrain(string id)
    {
        var model = TrainModel.Create(id, TrafficCars);
        var sounds = new TrainSounds(range: 140);
        // The drones start at volume 0 and stay unheard until something raises it.
        var driver = new TrainAI
        {
            m_id = id,
            m_doorsFront = model.FrontLeaves,
            m_doorsRear = model.RearLeaves,
            m_idleSound = sounds.Drone("idle"),
            m_engineSound = sounds.Drone("engine"),
            m_junctSound = sounds.Drone("joints"),
            m_brakeSound = sounds.Drone("brake"),
            m_hardBrakeSound = sounds.Drone("hard-brake"),
            m_doorsOpenSound = sounds.Once("doors-open"),
            m_doorsCloseSound = sounds.Once("doors-close"),
        };
        return model.Root.With(driver).Containing(People.CreateDriver(), sounds.Root.At(0, 0, -TrafficCars * CarPlan.Length / 2));
    }
}
