namespace BlueLine.Content.Kit;

/// <summary>Pauses the game for as long as its object is shown, as another application in front of it would.</summary>
public sealed class CoversGame : Component
{
    protected override void OnEnabled() => App.Cover();

    protected override void OnDisabled() => App.Uncover();
}
