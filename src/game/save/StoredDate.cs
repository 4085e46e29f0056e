using System.Globalization;

namespace BlueLine.Game.Save;

/// <summary>Local dates as the save holds them: day, month, year, hour, minute and second, joined by "-".</summary>
public static class StoredDate
{
    public const string EmptyText = "01-01-2021-0-0-0";

    private const string Pattern = "d-M-yyyy-H-m-s";

    public static DateTime Empty => new(2021, 1, 1);

    public static string Format(DateTime date) => date.ToString(Pattern, CultureInfo.InvariantCulture);

    /// <summary>An unreadable text reads as the empty date.</summary>
    public static DateTime Parse(string text) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : Empty;
}
