namespace BlueLine.Playtest;

/// <summary>Knows which keys bring the train, as soon as may be, to a stop at a place ahead.</summary>
internal interface ITractionKeys
{
    /// <summary>The metres short of the place at which a stop is good enough.</summary>
    float Tolerance { get; }

    /// <summary>Called before every frame, with the speed in metres a second.</summary>
    void AimToStopIn(float metres, float speed);

    void LetGo();
}
