using BlueLine.Game.Ride;

namespace BlueLine.Game.Hud;

/// <summary>The tutorial's HUD. It knows no fines, results or settings.</summary>
public sealed class TutorialUI : DriverHud
{
    public static new TutorialUI instance => (TutorialUI)DriverHud.instance;

    // A restart comes from the pause popup, and this scene has no settings controller to bring the sound back.
    protected override void OnStart() => Listener.Paused = false;

    protected override void UpdateTrafficPart() => ShowSignal(TutorialController.instance.NextSemaphore);
}
