using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace TavrimontStudio;

/// <summary>Writes to the engine's log, saying which class and method is speaking.</summary>
public static class Log
{
    private static readonly ConcurrentDictionary<string, string> s_classesByFile = [];

    public static void Info(string message, [CallerFilePath] string file = "", [CallerMemberName] string method = "") =>
        EngineLog.Info(Prefix(file, method) + message);

    public static void Warning(string message, [CallerFilePath] string file = "", [CallerMemberName] string method = "") =>
        EngineLog.Warning(Prefix(file, method) + message);

    public static void Error(string message, [CallerFilePath] string file = "", [CallerMemberName] string method = "") =>
        EngineLog.Error(Prefix(file, method) + message);

    private static string Prefix(string file, string method) =>
        $"[{s_classesByFile.GetOrAdd(file, ClassIn)}/{(method == "" ? "UnknownMethod" : method)}]: ";

    // A file is named after its one type. Unlike the call stack, that holds after inlining and inside routines.
    private static string ClassIn(string file)
    {
        var name = Path.GetFileName(file).Split('.')[0];
        var types = App.Modules.SelectMany(module => module.GetTypes());
        return types.FirstOrDefault(type => type.Name == name && !type.IsNested)?.FullName ?? "UnknownClass";
    }
}
