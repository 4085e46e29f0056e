using BlueLine.Game.Online;

namespace BlueLine.Game.Ride;

public sealed partial class StationController
{
    private const int PassengersPerWagonsLevel = 10;
    private const int CrowdSpread = 20;
    private const float CarFloorY = 1.2f;

    /// <summary>Where passengers wait: boxes whose local position is their centre and whose local scale is their size.</summary>
    public SceneObject[] m_spawnArea = [];
    public SceneObject[] m_exits = [];
    public int m_enteredPassengers;
    public int m_exitedPassengers;

    /// <summary>Every figure made here, also those who have since boarded or left. Empty once the train has gone.</summary>
    public readonly List<SceneObject> m_passengers = [];

    public void SpawnPassengers()
    {
        if (IsLast)
            return;
        for (var left = DrawCrowdSize(); left > 0; left--)
        {
            var box = Dice.Pick(m_spawnArea);
            var offset = box.LocalScale * new Vector3(Dice.Between(-0.5f, 0.5f), 0, Dice.Between(-0.5f, 0.5f));
            Owner.AddChild(MakePassenger(box.LocalPosition + offset));
        }
    }

    public void SpawnPassengersTrain()
    {
        if (StationManager.instance.m_index == 0)
            return;

        // The bound is drawn anew each time, so that each further passenger is less likely than the last.
        for (var made = 0; made < DrawCrowdSize(); made++)
        {
            var figure = MakePassenger(Dice.Pick(Train.m_doorsController.m_spawnPoints).Position with { Y = CarFloorY });
            figure.Get<PassengerAI>().m_arrived = true;
            Director.Spawn(figure);
        }
    }

    public void DestroyPassengers()
    {
        m_passengers.ForEach(figure => figure.Destroy());
        m_passengers.Clear();
    }

    private static int DrawCrowdSize() => PassengersPerWagonsLevel * (Train.m_wagonsLevel + 1) + Dice.Roll(0, CrowdSpread);

    private SceneObject MakePassenger(Point3 place)
    {
        var heading = Dice.Between(0, 360);
        var figure = Dice.Pick(GameData.instance.m_passengers)().Facing(heading);
        figure.LocalPosition = place;
        m_passengers.Add(figure);
        return figure;
    }

    private void CollectFares()
    {
        GameManager.instance.Earn(Fare * m_enteredPassengers);
        GameManager.instance.m_totalPassengers += m_enteredPassengers;
        AchievmentController.Instance.IncrementPassengers(m_enteredPassengers);
        SocialManager.UpdateLeaderboard(LeaderboardType.Passengers);
    }
}
