/*
 * Takes the tutorial as a learner would and checks its stages, its panels, its red signal and a
 * restart from the pause popup. Two tests let a Learner go through the whole lesson and watch it
 * through events; the other two drive the train themselves. Course and Lesson look up the current
 * scene's controllers at each use, so they stay right after the scene is loaded again.
 */
using System.Text.RegularExpressions;
using BlueLine.Game.Hud;
using BlueLine.Game.Localization;
using BlueLine.Game.Ride;
using BlueLine.Game.Settings;
using BlueLine.Game.Startup;
using static BlueLine.Tests.Game.Ride.InCab;

namespace BlueLine.Tests.Game.Ride;

public sealed partial class TutorialTests
{
    private static TutorialController Course => TutorialController.instance;

    private static SimpleTutorialController Lesson => Director.FindAll<SimpleTutorialController>().Single();

    /// <summary>A key that a text asks the player to press or hold.</summary>
    [GeneratedRegex("<b>[A-Z]</b>")]
    private static partial Regex AskedKey { get; }

    [Fact]
    public void TheStagesCompleteInOrderWithTheButtonsAndOnlyTheLastOpensTheLine()
    {
        using var game = TestGame.StartTutorial(prepare: () =>
        {
            // The flag has to be gone at the start, or the pairs recorded below would hold true
            // from stage 1 on.
            Prefs.Delete(SimpleTutorialController.CompleteKey);
            Saves.DriveWith(ControlType.Realistic);
        });
        var stages = new List<(int, bool)>();
        // The flag is read inside the event, which shows whether it was already stored at the
        // moment each stage completed.
        Lesson.OnTutorialStageComplete += stage => stages.Add((stage, Prefs.GetFlag(SimpleTutorialController.CompleteKey)));
        Assert.True(TutorialUI.instance.m_simpleControl.IsActive);

        new Learner(game).TakeLesson();

        // The expected pairs are (1, false) to (11, false) and then (12, true), so a skipped,
        // repeated or early stage fails.
        Assert.Equal(Enumerable.Range(1, 12).Select(stage => (stage, stage == 12)), stages);
        Assert.False(TutorialUI.instance.m_trafficGreen.IsActive || Listener.Paused);
    }

    [Fact]
    public void APanelThatCoversTheControlsNamesItsOwnButtonBeforeAnyKeyItAsksForInEveryLanguage()
    {
        using var game = TestGame.StartTutorial();
        var learner = new Learner(game);
        var asking = new SortedSet<string>();
        // The handler has to be attached before TakeLesson, which raises the event as it goes.
        learner.PanelShown += stage =>
        {
            // Goes on only if the panel's own button is the single control within reach. Where
            // others can be pressed too, the panel does not cover them and the rule does not
            // apply.
            if (Hands.ReachableControls() is not [{ Owner.Name: "tutorial_ok" } close])
                return;
            foreach (var code in LocalizationManager.instance.languageCodes.Values)
            {
                LocalizationManager.CurrentLanguage = code;
                // The update renews the texts on screen, so the button's word and the panel's text
                // below are read in the same language.
                LocalizationManager.instance.ForceUpdate();
                var word = close.Owner.FindBelow<Label>()!.Text;
                foreach (var text in game.ShownTexts.Where(shown => AskedKey.IsMatch(shown)))
                {
                    asking.Add(stage);
                    // The button's word must occur, and before the first key in bold: a player who
                    // tried the key first would find the controls covered.
                    var at = text.IndexOf(word, StringComparison.Ordinal);
                    Assert.True(at >= 0 && at < AskedKey.Match(text).Index, $"Panel {stage} in {code}: {text}");
                }
            }
        };

        learner.TakeLesson();

        // Names the stages that were really checked. Without it the test would pass even if no
        // panel ever reached the comparison.
        Assert.Equal(["03", "05", "06", "07", "08", "09"], asking);
    }

    [Fact]
    public void ARedSignalSendsTheTrainBackAndASignalMetAgainIsNotCountedAgain()
    {
        using var game = TestGame.StartTutorial();
        // With the first signal green, the train runs on to the next one, which is the red that
        // sends it back.
        Course.m_semaphores[0].SetColor(SignalColor.Green);
        Lesson.Enabled = false;
        Lesson.S01.SetActive(false);

        game.Driver.DriveUntil(() => Course.m_panel.IsActive, runsReds: true);
        game.Advance(seconds: 1);
        Assert.Equal(600, Train.Owner.Position.Z, tolerance: 1);
        Assert.Equal(40, Train.Speed);

        StoredSettings.MetricUnits.IsOn = false;
        game.Frame();
        // The speed is cut, not rounded: 40 km/h is about 24.85 mph and is shown as 24.
        Assert.Equal("24 <size=35>mph</size>", TutorialUI.instance.m_speedText.Text);

        game.Hold(Key.S, seconds: 5);
        game.Driver.BackUpUntil(() => Train.Owner.Position.Z < 590);
        // The index stays at 2 while the train backs past the signal, and the panel does not come
        // up a second time.
        Assert.Equal((2, false), (Course.m_semaphoreIndex, Course.m_panel.IsActive));
    }

    [Fact]
    public void AfterARestartFromThePausePopupTheLessonHasSound()
    {
        using var game = TestGame.StartTutorial();
        // Escape is tapped until the pause button can be pressed and stage 2 is complete, so the
        // restart has progress to discard.
        while (!game.CanPress("pause") || !Lesson.S02_complete)
        {
            game.Tap(Key.Escape);
            game.Advance(seconds: 0.2);
        }

        game.Press("pause");
        game.Press("pause_restart");
        // The restart goes through the loading scene. Waiting for it first keeps EnterCab from
        // acting on the cab that is being left.
        game.WaitForScene(SceneNames.Loading);
        game.EnterCab();

        Assert.Equal((SceneNames.Tutorial, 0, false), (Director.ActiveScene, Lesson.CompletedStages, Listener.Paused));
    }
}
