/*
 * Builds the player's train as one object whose parts are handed to a single TrainController while
 * they are made. Create fills the controller's points, light, cameras and wagon sets, and Sounds
 * fills its sound fields. The driven record, read here, decides the rear point and the cab.
 */
using BlueLine.Content.World;
using BlueLine.Game.Ride;
using BlueLine.Game.Save;

namespace BlueLine.Content.Ride;

/// <summary>The train that the player drives, with its nose at its origin.</summary>
internal static class PlayerTrain
{
    public static SceneObject Create()
    {
        var (train, lamps) = (new TrainController(), new HeadLamps());
        // Every train is made at every wagon level and hidden. The sets lie by id and then by
        // level, so with N levels the second id's level 1 is at index N.
        train.m_meshes.AddRange(
            from id in TrainIds.All
            from level in Enumerable.Range(1, TrainData.MaxWagonsLevel)
            select WagonSet.Create(id, TrainController.CarsAt(level), lamps).Hidden());

        // The nose is at zero and the cars trail towards negative z: four cars of length 20 would
        // put the rear at -80.
        var rearZ = -CarPlan.Length * TrainController.CarsAt(TrainController.DrivenRecord.m_wagonsLevel);
        // The body reaches from z -0.2 to 0, so its front face is level with the nose. The line's
        // trigger volumes begin at their own z, and the two therefore meet just as the nose gets
        // there.
        return new SceneObject(SimpleTutorialController.TrainName) { Tag = Tags.Train }
            .With(train, new Body(size: new Vector3(1, 2, 0.2f), center: new Vector3(0, 2, -0.1f)))
            .Containing(
                new SceneObject("Front").As(out train.m_frontPoint),
                new SceneObject("Rear").At(0, 0, rearZ).As(out train.m_rearPoint),
                new SceneObject("Head light").At(0, 1.6, 0).With(new SpotLight(), lamps).As(out train.m_light),
                CabCamera().As(out train.m_defaultCamera),
                PlatformCamera.Create().Hidden().As(out train.m_stationCamera),
                People.CreateDriver(),
                People.CreateUnderstudies(),
                Sounds(train))
            .Containing(train.m_meshes);
    }

    /// <summary>
    /// The cab is a child of the camera and so moves with it.
    /// </summary>
    private static SceneObject CabCamera() => new SceneObject("Cab camera") { LocalPosition = Cab.Eye }
        .With(new Camera { FarClip = CameraController.TunnelClip }, new CameraController())
        .Containing(Cab.Create(TrainController.DrivenRecord.m_id));

    private static SceneObject Sounds(TrainController train)
    {
        var sounds = new TrainSounds();
        train.m_idleSound = sounds.Drone("idle");
        train.m_startSound = sounds.Once("start");
        train.m_engineSound = sounds.Drone("engine");
        train.m_junctSound = sounds.Drone("joints");
        train.m_brakeSound = sounds.Looped("brake");
        train.m_hardBrakeSound = sounds.Drone("hard-brake");
        train.m_doorsOpenSound = sounds.Once("doors-open");
        train.m_doorsCloseSound = sounds.Once("doors-close");
        train.m_forwardSound = sounds.Once("forward");
        train.m_reverseSound = sounds.Once("reverse");
        train.m_lightSound = sounds.Once("light");
        train.m_hornSound = sounds.Looped("horn");
        train.m_hornEndSound = sounds.Once("horn-end");
        // This source gets no clip here, and the doors' announcement below is a bare clip with no
        // source of its own.
        train.m_announcementAudioSource = sounds.Root.Add(new SoundSource());
        train.m_doorsAnnouncementSound = SoundClip.Named("voice/doors");
        train.m_alarmSound = sounds.Looped("alarm");
        return sounds.Root;
    }
}
