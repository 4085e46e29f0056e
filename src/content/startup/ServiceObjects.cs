using Architecture.Core.Controller;
using BlueLine.Content.Online;
using BlueLine.Framework.Assets;
using BlueLine.Framework.Services.Concrete;
using BlueLine.Platform;
using BlueLine.Platform.GameService;
using Code.Logic;
using Qelt.Build.Settings.Services;
using Services.Core;

namespace BlueLine.Content.Startup;

/// <summary>The two objects of the first scene through which the game meets its services.</summary>
public static class ServiceObjects
{
    /// <summary>The service list. It is read anew at each launch, because it holds the live services.</summary>
    public static ServiceBuildSettings ReadSettings()
    {
        var build = AssetReader.Read<ServiceBuildSettings>("services/services.json");
        build.Settings?.UseAddresses(PlatformServices.Addresses);
        build.Settings?.UseAchievements(GameCatalogue.Shipped);
        return build;
    }

    /// <summary>Must wake before everything else.</summary>
    public static SceneObject Architecture(ServiceBuildSettings settings) =>
        new SceneObject("Architecture").With(new ArchitectureManager
        {
            settings = settings,
            servicesControllersSettings = new ServicesControllersSettings(),
        });

    /// <summary>The scene controllers, in the order of their registration, with the component that registers them.</summary>
    public static SceneObject Controllers(params Component[] controllers) =>
        new SceneObject("Controllers")
            .With(controllers)
            .With(new ControllerInitHelper { _controllers = [.. controllers.Cast<IController>()] });
}
