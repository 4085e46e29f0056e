/*
 * Builds the dialog for a store question and passes the player's choice, true to open the page, to
 * a callback.
 */
using BlueLine.Platform.Storefront;

namespace BlueLine.Content.Online;

/// <summary>The popup that offers the page for a review or an update.</summary>
public static class StorePrompt
{
    public static Widget Build(StoreQuestion question, Action<bool> onAnswer)
    {
        // Every question other than Review gets the update texts.
        var (icon, topic) = question == StoreQuestion.Review ? ("sparkles", "review") : ("download", "update");
        var screen = Screen(Layer.Dialog);
        var popup = Notice(icon, $"{topic}_title", $"{topic}_text",
            Button("prompt_decline", () => Answer(false)).OnKeys(Key.Escape),
            MainButton($"{topic}_open", () => Answer(true)));
        popup.SetActive(true);
        return screen.Containing(popup);

        void Answer(bool agrees)
        {
            // The screen goes first, as onAnswer may run the waiting code at once.
            screen.Destroy();
            onAnswer(agrees);
        }
    }
}
