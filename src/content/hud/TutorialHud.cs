/*
 * Assembles the tutorial's screen from the same overlay as a ride, with a callout for each stage.
 * The overlay comes first, because it fills the HUD fields that the callouts point at. The two
 * controllers get their panels through out fields, and a stage's button asks the lesson controller
 * to close it by name. The HUD component is attached last.
 */
using BlueLine.Game.Hud;
using BlueLine.Game.Ride;

namespace BlueLine.Content.Hud;

internal static class TutorialHud
{
    public static Widget Create(SimpleTutorialController lesson, TutorialController course)
    {
        var hud = new TutorialUI();
        var overlay = new CabOverlay(hud);
        // These four start hidden and are handed to the lesson controller. They are the same
        // widgets that some callouts below point at, not copies.
        lesson.m_speedPart = overlay.Speed.Hidden();
        lesson.m_trafficPart = overlay.Signal.Hidden();
        lesson.m_doorsButton = overlay.Doors.Hidden();
        lesson.m_announcementButton = overlay.Announcement.Hidden();

        // The null target puts the first card in the middle of the screen, while the other stages
        // stand beside their control.
        return Screen(
                Layer.Scene,
                overlay.Root,
                RestartNotice().As(out course.m_panel),
                Stage(1, "train", target: null).As(out lesson.S01),
                Stage(2, "speed", overlay.Speed).As(out lesson.S02),
                Stage(3, "up", hud.m_forwardButton.Owner).As(out lesson.S03),
                Stage(4, "signal", overlay.Signal).As(out lesson.S04),
                Stage(5, "down", hud.m_simpleControl).As(out lesson.S05),
                Stage(6, "check", hud.m_forwardButton.Owner).As(out lesson.S06),
                Stage(7, "flag", hud.m_stopPart).As(out lesson.S07),
                Stage(8, "doors", overlay.Doors).As(out lesson.S08),
                Stage(9, "announce", overlay.Announcement).As(out lesson.S09),
                Stage(10, "station", hud.m_forwardButton.Owner).As(out lesson.S10),
                Notice("trophy", "tutorial_12_title", "tutorial_12_text", MainButton("tutorial_end", () => lesson.Close("end")))
                    .As(out lesson.S12),
                RidePopups.Pause(hud, hasSettings: false))
            .With(hud);

        // The number ties a stage together: 3 gives the texts of tutorial_03, closes "S03" and
        // lights three stops of the progress line. It must therefore match the field that receives
        // the widget.
        Widget Stage(int number, string icon, SceneObject? target)
        {
            var button = Instruction.CloseButton("tutorial_ok", () => lesson.Close($"S{number:00}"));
            var progress = Instruction.Progress(number, SimpleTutorialController.ClosablePanels);
            return Callout.Create(Instruction.Card($"tutorial_{number:00}", icon, button, progress), target);
        }
    }

    // It hides the jump back to the checkpoint, but takes no input: the train is moving, and the brake must work.
    private static Widget RestartNotice() => Stack(
            Column(
                    Emblem("signal", 72, Palette.Red),
                    Text("tutorial_restart_title", TextLook.Title.Centered),
                    Text("tutorial_restart_text", TextLook.Body.Centered))
                .Padded(28)
                .Wide(520)
                .On(Surfaces.Sheet)
                .Anchored(Anchor.Center))
        .On(Surfaces.Dim)
        .With(new Appear())
        .Hidden();
}
