namespace BlueLine.Content.Menus;

public static class MainScene
{
    public static IEnumerable<SceneObject> Build() => [Screen(Layer.Scene, Logo.Create(312).Anchored(Anchor.TopLeft).Inset(52))];
}
