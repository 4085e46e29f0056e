using System.Text.Json;

namespace BlueLine.Playtest;

/// <summary>How every command ends: one JSON object on the last line, and status 0 only if the run was sound.</summary>
public static class Verdict
{
    private const int ErrorsShown = 5;

    public static int Report(bool isSound, IReadOnlyList<string> errors, object figures)
    {
        foreach (var error in errors.Distinct().Take(ErrorsShown))
            Console.WriteLine(error);

        var report = JsonSerializer.SerializeToNode(figures, JsonSerializerOptions.Web)!;
        report["errors"] = errors.Count;
        Console.WriteLine(report.ToJsonString());
        return isSound && errors.Count == 0 ? 0 : 1;
    }
}
