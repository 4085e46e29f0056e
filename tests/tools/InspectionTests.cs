/*
 * Spawns a dialog in a game at its menu, with one missing text and three widgets that leave their
 * bounds, and checks that a single Inspection look reports them all.
 */
using BlueLine.Content.Kit;
using BlueLine.Playtest.Touring;
using static BlueLine.Content.Kit.Containers;
using static BlueLine.Content.Kit.Texts;

namespace BlueLine.Tests.Tools;

public sealed class InspectionTests
{
    [Fact]
    public void TheTourNamesWhatIsMissingOrSticksOut()
    {
        using var game = TestGame.InMenu();
        Director.Spawn(Screen(
            Layer.Dialog,
            Text("no_such_key", TextLook.Body),
            Literal("Far too long for its box", TextLook.Title).Wide(30),
            Row(new Widget().Sized(80, 10)).Named("narrow").Wide(40),
            new Widget("astray").Sized(10, 10).Anchored(Anchor.TopLeft).Shifted(-5, 0),
            Scroll(out _, new Widget().Tall(5000))));
        var inspection = new Inspection();

        inspection.LookAt("here");

        Assert.Equal(["here: Dialog/no_such_key \"null\""], inspection.MissingTexts);
        // Collection demands exactly three faults in this order, so the 5000-tall content must go
        // unreported: it sits in a scroll view.
        Assert.Collection(
            inspection.Overflows,
            fault => Assert.Contains("Far too long", fault),
            fault => Assert.Contains("narrow", fault),
            fault => Assert.Contains("astray", fault));
    }
}
