namespace BlueLine.Content.Ads;

/// <summary>Deals a list round and round. It begins where the clock says, so that runs do not all open alike.</summary>
internal sealed class Rotation<T>(IReadOnlyList<T> items)
{
    private int _turn = Clock.Now.Minute;

    public T Next() => items[_turn++ % items.Count];
}
