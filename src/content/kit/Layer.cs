namespace BlueLine.Content.Kit;

/// <summary>The depths at which interfaces lie, from back to front.</summary>
public enum Layer
{
    /// <summary>The open scene's own menus or HUD.</summary>
    Scene,
    Banner,

    /// <summary>What the application must ask, whichever scene is open.</summary>
    Dialog,

    /// <summary>The screens of the local services, which come in front of the game as another application would.</summary>
    Service,
    Toast,
}
