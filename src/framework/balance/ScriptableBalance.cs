/*
 * Keeps one balance table as JSON text and turns it into rows on request. Type finds the row class
 * from the stored name, first through TypeExtension and then through FindType, and remembers it.
 * GetData builds a new list at each call, so callers do not share row objects, and it leaves Data
 * alone. Initialize replaces the text and the type together, then refreshes Data.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using BlueLine.Framework.Assets;
using BlueLine.Framework.Types;

namespace Game.GameSetups;

/// <summary>One balance table: the name of its rows' type, and the rows as a JSON array.</summary>
public class ScriptableBalance : SettingsAsset, IDataHandler
{
    private const string MainModuleMarker = "ApplicationAssembly";

    /// <summary>
    /// Row classes may use public fields, and JSON members that match nothing in the row are
    /// ignored.
    /// </summary>
    private static readonly JsonSerializerOptions s_format = new() { IncludeFields = true, PropertyNameCaseInsensitive = true };

    /// <summary>Assembly-qualified, or short.</summary>
    public string _typeName = "";

    public string json = "";

    private Type? _type;

    public string TypeName => _typeName;

    public string JsonData => json;

    /// <summary>The rows as of the last import.</summary>
    public IList? Data { get; private set; }

    /// <summary>
    /// Only a type that was found is kept: while the result is null, each access searches and
    /// reports again.
    /// </summary>
    public Type? Type => _type ??= TypeExtension.FindByName(TypeName) ?? FindType();

    Type? IDataHandler.DataType => Type;

    public virtual IList? GetData(Type? dataType)
    {
        if (dataType is null)
        {
            EngineLog.Error($"Cant parse {TypeName} To Type");
            return null;
        }

        var tableType = typeof(List<>).MakeGenericType(dataType);
        // Empty text gives null, whereas "[]" gives an empty list.
        return JsonData == "" ? null : (IList?)JsonSerializer.Deserialize(JsonData, tableType, s_format);
    }

    /// <summary>Imports a table, and answers whether that changed this asset.</summary>
    public bool Initialize(string dataTypeName, string text)
    {
        var type = TypeExtension.FindByName(dataTypeName)
            ?? TypeExtension.AllTypes.FirstOrDefault(each => each.Name == dataTypeName);
        if (type?.AssemblyQualifiedName is not { } typeName)
        {
            EngineLog.Warning(
                $"[ScriptableBalance] No type matches '{dataTypeName}'; skipping. " +
                "(Non-config files such as the importer sidecar have no backing type.)");
            return false;
        }

        // An asset that stores a short name counts as changed at its first import, even with equal
        // text, since the qualified name replaces it.
        if (text == JsonData && typeName == TypeName)
            return false;

        (_typeName, json, _type) = (typeName, text, type);
        // Works from the fields just set, so it must come after them.
        Parse();
        return true;
    }

    private void Parse() => Data = GetData(Type);

    /// <summary>By short name: in the main module if there is one, otherwise in the first module that has it.</summary>
    private Type? FindType()
    {
        var mainModule = App.Modules.FirstOrDefault(module => module.FullName!.Contains(MainModuleMarker));
        // Once a main module is found no other is searched, and two namesakes in it make
        // SingleOrDefault throw. Without one, modules are tried in turn up to the first that has a
        // match.
        var found = mainModule is null
            ? App.Modules.Select(module => FirstReportingOthers([.. Namesakes(module)])).FirstOrDefault(type => type is not null)
            : Namesakes(mainModule).SingleOrDefault();

        if (found is null)
            EngineLog.Error($"[BalanceService] Config Type Missed In Project [{TypeName}]");
        return found;
    }

    private IEnumerable<Type> Namesakes(Assembly module) =>
        TypeExtension.ClassesOf(module).Where(type => type.Name == TypeName);

    private Type? FirstReportingOthers(Type[] candidates)
    {
        if (candidates.Length > 1)
        {
            EngineLog.Error($"[BalanceService] Multiple types In Project [{TypeName}]");
            Array.ForEach(candidates, candidate => EngineLog.Error(candidate.FullName!));
        }

        return candidates.FirstOrDefault();
    }
}
