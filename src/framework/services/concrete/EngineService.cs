using BlueLine.Platform;
using BlueLine.Platform.OnlineCore;

namespace BlueLine.Framework.Services.Concrete;

/// <summary>Starts the online-services core. A core that someone else has started counts as a failure.</summary>
public sealed class EngineService : AbstractService
{
    public override bool IsNecessary => false;

    public override async Task<bool> Initialize()
    {
        var core = PlatformServices.OnlineCore;
        if (core.State != OnlineCoreState.Uninitialized)
            return Conclude(false);

        await core.Initialize();
        return Conclude(core.State == OnlineCoreState.Initialized);
    }
}
