/*
 * Records each deed with the screens open after it, so Note has to be called once the deed is
 * done. The set of screens covers the whole session, while only the latest entries are kept for
 * printing.
 */
using BlueLine.Game.Menus;

namespace BlueLine.Playtest.Monkeying;

/// <summary>What the monkey did, and where that took it.</summary>
internal sealed class Diary(bool isReadAloud)
{
    private const int EntriesKept = 25;

    private readonly Queue<string> _last = [];
    private readonly HashSet<string> _screens = [];
    private int _entries;

    /// <summary>How many different scenes, pages and popups of the menu have been open.</summary>
    public int ScreensSeen => _screens.Count;

    public void Note(string deed)
    {
        // Elements are told apart by type name, so two of one type count as one screen.
        string[] open = [Director.ActiveScene, .. BackButton.m_history.Where(IsOpen).Select(element => element.GetType().Name)];
        _screens.UnionWith(open);

        var entry = $"{++_entries} {deed} -> {string.Join(' ', open)}{(Clock.Scale == 0 ? " (frozen)" : "")}";
        if (isReadAloud)
            Console.WriteLine(entry);
        // The numbers run on as old entries drop out: after 30 notes, 6 to 30 remain.
        _last.Enqueue(entry);
        if (_last.Count > EntriesKept)
            _last.Dequeue();
    }

    public void PrintLastEntries()
    {
        Console.WriteLine(string.Join('\n', _last));
        Console.WriteLine($"Within reach: {string.Join(", ", Hands.ReachableControls().Select(control => control.Owner.Name))}");
    }

    private static bool IsOpen(InterfaceElement element) => element.IsRunning;
}
