namespace BlueLine.Content.Menus;

public interface IPriceRow
{
    string Id { get; }

    /// <summary>What is wrong with the row, worded to follow its id; or null.</summary>
    string? Fault { get; }
}
