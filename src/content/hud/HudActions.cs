using BlueLine.Game.Hud;

namespace BlueLine.Content.Hud;

internal static class HudActions
{
    /// <summary>What a button does that is bound to one of the HUD's actions.</summary>
    public static Action Does(this DriverHud hud, string action) => () => hud.OnButtonClick(action);
}
