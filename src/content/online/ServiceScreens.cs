/*
 * Puts the local services' requests on the screen, as children of this component's owner. On
 * waking it makes itself PlatformServices.Screens and listens for addresses that did not open and
 * for failing writes. Pages and store questions open at once, while short messages share one
 * ToastQueue and wait their turn.
 */
using BlueLine.Game.Localization;
using BlueLine.Platform;
using BlueLine.Platform.Addresses;
using BlueLine.Platform.GameService;
using BlueLine.Platform.Notifications;
using BlueLine.Platform.Storefront;

namespace BlueLine.Content.Online;

/// <summary>Gives the local services their screens. Each is built when it is wanted, and destroyed when it closes.</summary>
public sealed class ServiceScreens : Component, IServiceScreens
{
    private readonly ToastQueue _toasts = new();

    public void ShowAchievements(IReadOnlyList<AchievementProgress> achievements) =>
        Owner.AddChild(new AchievementsScreen(achievements).Root);

    public void ShowLeaderboards(PlayerProfile player, IReadOnlyDictionary<string, BestScore> bestScores) =>
        Owner.AddChild(LeaderboardsScreen.Build(player, bestScores));

    public void AnnounceUnlock(Achievement achievement) => _toasts.Add(new Toast(
        Medal.Of(achievement, isUnlocked: true, Toast.PictureSize), Words.Of(achievement.Id), Words.Of("achievement_toast")));

    public void ShowNotification(Notification notification) =>
        _toasts.Add(Toast.WithIcon("bell", notification.Title, notification.Text));

    /// <summary>
    /// The task ends only when a button of the prompt is pressed. SetResult throws on a second
    /// call, so the prompt must answer just once.
    /// </summary>
    public Task<bool> Ask(StoreQuestion question)
    {
        var answer = new TaskCompletionSource<bool>();
        Owner.AddChild(StorePrompt.Build(question, answer.SetResult));
        return answer.Task;
    }

    /// <summary>
    /// The queue is put on a widget before the hooks are set, because a toast that came earlier
    /// would have nothing to be shown on.
    /// </summary>
    protected override void OnWake()
    {
        Owner.AddChild(Screen(Layer.Toast).With(_toasts));
        PlatformServices.Screens = this;
        PlatformServices.Opener.NotOpened += Explain;
        BackgroundFiles.Failing += WarnOfFailing;
    }

    // The last writes of a run come after its scenes are gone.
    protected override void OnDestroyed() => BackgroundFiles.Failing -= WarnOfFailing;

    private void Explain(AddressProblem problem) => _toasts.Add(problem == AddressProblem.Unset
        ? Toast.WithIcon("info", Words.Of("address_title"), Words.Of("address_unset"))
        : Toast.WithIcon("warning", Words.Of("address_title"), Words.Of("address_failed")));

    /// <summary>
    /// Repeated failures do not pile up, since the queue drops a toast whose title and text are
    /// already showing or waiting.
    /// </summary>
    private void WarnOfFailing() =>
        _toasts.Add(Toast.WithIcon("warning", Words.Of("saving_title"), Words.Of("saving_failed")));
}
