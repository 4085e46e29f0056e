/*
 * Builds the loading screen, a title card with a text line under the logo, which LoadingController
 * reaches through m_loadingText.
 */
using BlueLine.Game.Startup;

namespace BlueLine.Content.Startup;

public static class LoadingScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var loading = new LoadingController();
        var word = Label(out loading.m_loadingText, TextLook.Heading.Centered.Colored(Palette.MutedText)).Tall(32);
        return [Screen(Layer.Scene, TitleCard.Create(word)).With(loading)];
    }
}
