namespace BlueLine.Game.Ride;

/// <summary>The tuning tables, indexed by a level less one, and the templates of what a station sends out.</summary>
public sealed class GameData : SceneSingleton<GameData>
{
    /// <summary>In km/h.</summary>
    public readonly IReadOnlyList<float> m_maxForwardSpeed = [60, 70, 80, 90, 100, 110, 120];
    public readonly float m_maxReverseSpeed = 30;

    /// <summary>In km/h a second.</summary>
    public readonly IReadOnlyList<float> m_forwardAcceleration = [10, 12, 14, 16, 18, 20];
    public readonly float m_reverseAcceleration = 10;
    public readonly IReadOnlyList<float> m_brakeForce = [10, 12, 14, 16, 18, 20];

    public Func<SceneObject>[] m_passengers = [];

    /// <summary>For the other track.</summary>
    public Func<SceneObject>[] m_trains = [];
}
