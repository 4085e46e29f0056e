using BlueLine.Platform;
using BlueLine.Platform.GameService;

namespace BlueLine.Framework.Services.Concrete.Achievements;

/// <summary>An achievement of the game service. While nobody is signed in, every request is refused at once.</summary>
internal sealed class Achieve(AchieveConfig config, GoogleBehaviour behaviour) : IAchievement
{
    public string Id => config.Id;

    public Task<bool> Reveal() => Ask(service => service.RevealAchievement(config.PlatformId));

    public Task<bool> Increment(int value) => Ask(service => service.IncrementAchievement(config.PlatformId, value));

    public Task<bool> Unlock() => Ask(service => service.UnlockAchievement(config.PlatformId));

    private async Task<bool> Ask(Func<IGameService, Task<bool>> request) =>
        behaviour.CheckAvailability() && await request(PlatformServices.GameService);
}
