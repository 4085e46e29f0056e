using Architecture.Core.Model;
using Services.Core;

namespace Services.Advertisements.Common;

/// <summary>A scene controller that grants ad rewards. It must be registered after one that brings a model.</summary>
public class AdvertiseRewardsHandler : ServiceControllerMono<IService, IModel>
{
    protected override void Subscribe()
    {
        base.Subscribe();
        EventManager.SubscribeTo<AdvertiseRewardData>(ProcessReward);
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        EventManager.UnSubscribeTo<AdvertiseRewardData>(ProcessReward);
    }

    protected virtual void ProcessReward(AdvertiseRewardData data) { }
}
