/*
 * Takes a game through random steps and keeps what must outlast one launch: the tally of presses
 * and the watchdog that holds the current game. Step picks a single branch, and whichever it takes
 * leaves a note in the diary. The caller repeats Step while IsStuck is false and Faults is empty,
 * may then call GoHome, and ends with Dispose, which closes the game held at that time.
 */
using BlueLine.Game.Startup;

namespace BlueLine.Playtest.Monkeying;

/// <summary>Does one random thing at each step. Now and then it goes home, relaunches, or begins with another save.</summary>
internal sealed class Monkey(Random whims, Diary diary) : IDisposable
{
    private const int StepsToASave = 2500;
    private const int StepsToALaunch = 900;
    private const int StepsToHome = 250;
    private const int StepsToTheAutopilot = 30;

    private readonly Dictionary<string, int> _presses = [];
    private Watchdog _watchdog = new(StartingSaves.LaunchAny(whims));

    public bool IsStuck { get; private set; }

    /// <summary>
    /// BeginAnew swaps the watchdog and its complaint with it, so this must be read after each step
    /// or a fault can be lost.
    /// </summary>
    public IReadOnlyList<string> Faults => _watchdog.Complaint is { } complaint ? [complaint, .. Game.Errors] : Game.Errors;

    private TestGame Game => _watchdog.Game;

    public void Step()
    {
        // A game that has quit can go on only through a relaunch, so this is tested before
        // anything that needs a running game.
        if (App.IsQuitting || whims.OneIn(StepsToALaunch))
            Relaunch();
        else if (whims.OneIn(StepsToASave))
            BeginAnew();
        else if (Game.HasServices && whims.OneIn(StepsToHome))
            GoHomeAndPerhapsOut();
        else if (Errands.CanDrive && whims.OneIn(StepsToTheAutopilot))
            diary.Note(new Errands(Game, whims).Drive());
        else
            FoolAbout();
    }

    public void GoHome()
    {
        IsStuck = !new WayHome(Game, diary).IsFound();
        diary.Note(IsStuck ? "stuck" : "home");
    }

    public void Dispose() => Game.Dispose();

    private void FoolAbout()
    {
        var (fingers, upsets) = (new Fingers(Game.Host, whims, _presses), new Upsets(Game, whims));

        // The game logs an error for an ad that is asked for in its first seconds, so the buttons are left alone until then.
        var deeds = Enumerable.Range(0, whims.OneIn(5) ? whims.Next(2, 5) : 1)
            .Select(_ => !Game.HasServices || whims.OneIn(14) ? upsets.Any() : fingers.Any());
        // The query is lazy: the deeds happen here, in order, while Join reads them. Reading it a
        // second time would do them again.
        var burst = string.Join(" + ", deeds);

        var isInAHurry = (!App.HasFocus || Director.ActiveScene == SceneNames.Loading) && whims.OneIn(2);
        // Set after the deeds, because a stall among them leaves its own frame time behind, which
        // can be near 1000 s.
        Game.Host.FrameTime = isInAHurry ? 0.5 : whims.AnyOf(1 / 144.0, 1 / 60.0, 1 / 30.0, 0.1);
        for (var frames = whims.OneIn(12) ? whims.Next(10, 40) : whims.Next(1, 4); frames > 0 && !App.IsQuitting; frames--)
            Game.Frame();
        diary.Note(burst);
    }

    private void GoHomeAndPerhapsOut()
    {
        GoHome();
        // A quit also counts as a way home, hence the second test. Of the remaining cases two in
        // three set out.
        if (!IsStuck && !App.IsQuitting && !whims.OneIn(3))
            diary.Note(new Errands(Game, whims).SetOut());
    }

    private void Relaunch()
    {
        _watchdog.Relaunch(
            whileClosed: () => new Upsets(Game, whims).SetClock(),
            prepare: () => StartingSaves.SetAddresses(whims));
        diary.Note("relaunch");
    }

    private void BeginAnew()
    {
        // The old game is closed before the next is launched. The press counts carry over, so
        // neglected controls stay preferred.
        Game.Dispose();
        _watchdog = new Watchdog(StartingSaves.LaunchAny(whims));
        diary.Note("another save");
    }
}
