namespace Services.Advertisements.Common;

/// <summary>Announces that a request begins its wait before the show. Both times are seconds.</summary>
public record struct OnRequestData(float TimeToShow, float RequestTimeOutSec = 0);
