/*
 * Decides at start, on Android only, whether a review request is due, and if so runs it as a
 * routine in two stages: requesting the flow, then launching it. Saved preferences carry the
 * finished rides, the time of the last attempt and whether a launch has succeeded.
 */
using System.Globalization;
using BlueLine.Game.Save;
using BlueLine.Game.Startup;
using BlueLine.Platform;
using BlueLine.Platform.Storefront;
using TavrimontStudio;

namespace BlueLine.Game.Online;

/// <summary>Asks for a review after every third ride, until one request has gone through. It decides when it starts.</summary>
public sealed class InAppReviewController : Component
{
    public const string CompleteKey = "gm_review_complete";
    public const string PreviousKey = "gm_review_previous";

    private const int RidesBetweenRequests = 3;

    private static readonly TimeSpan s_leastInterval = TimeSpan.FromMinutes(5);

    private IReviewService m_reviewManager = null!;
    private ReviewInfo? m_reviewInfo;

    /// <summary>
    /// With 3, 6 or 9 finished rides the remainder is 0 and a request may go out. A missing count
    /// reads as 1, which leaves 1, so a player without rides is not asked.
    /// </summary>
    private static bool IsDue =>
        Prefs.GetInt(CompleteKey) != 1 &&
        Clock.Now - ReadPreviousRequest() >= s_leastInterval &&
        Prefs.GetInt(StatKeys.Finish, 1) % RidesBetweenRequests == 0;

    protected override void OnStart()
    {
        if (ApplicationManager.platform != ApplicationPlatform.Android)
            return;
        m_reviewManager = PlatformServices.Reviews;
        if (IsDue)
            StartRoutine(ReviewOperation());
    }

    /// <summary>A missing or unreadable moment reads as the earliest date.</summary>
    private static DateTime ReadPreviousRequest()
    {
        // The default "0" parses to the earliest date, so the interval does not hold back a first
        // request.
        try
        {
            return DateTime.FromBinary(long.Parse(Prefs.GetString(PreviousKey, "0"), CultureInfo.InvariantCulture));
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            return DateTime.MinValue;
        }
    }

    private IEnumerator<Wait> ReviewOperation()
    {
        // Saved before the outcome is known, so a failed attempt also starts the five-minute
        // interval.
        Prefs.SetString(PreviousKey, Clock.Now.ToBinary().ToString(CultureInfo.InvariantCulture));

        var request = m_reviewManager.RequestFlow();
        yield return Wait.Until(() => request.IsCompleted);
        // Leaving here keeps the complete key unset, so a later start can ask again.
        if (request.Outcome.Error != ReviewError.None)
        {
            Log.Error($"Failed to request review flow! Reason: {request.Outcome.Error}");
            yield break;
        }

        m_reviewInfo = request.Outcome;
        var launch = m_reviewManager.LaunchFlow(m_reviewInfo);
        yield return Wait.Until(() => launch.IsCompleted);
        // Only a launch without error sets the complete key, which ends the requests for good.
        if (launch.Outcome == ReviewError.None)
            Prefs.SetInt(CompleteKey, 1);
        else
            Log.Error($"Failed to launch review flow! Reason: {launch.Outcome}");
    }
}
