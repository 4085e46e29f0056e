/*
 * Supplies each new model's tables by reflection, listening to OnModelCreated from construction
 * until Dispose. InitializeModel first calls InjectBalance for each row type the model handles,
 * then passes each marked field to Fill. Both routes ask CanProvide before GetBalance, which needs
 * a type that can be provided.
 */
using System.Reflection;
using Architecture.Core.Model;
using BlueLine.Framework.Types;

namespace Architecture.Providers.Balance;

/// <summary>Hands each new model the tables it asks for through handler interfaces and marked fields.</summary>
public sealed class BalanceManager : IDisposable
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly IBalanceProvider? _balanceProvider;
    private readonly ModelManager _modelManager;

    public BalanceManager(ModelManager modelManager, IBalanceProvider? balanceProvider)
    {
        // A missing provider is reported but the subscription still happens, so each model created
        // later reports it again and gets no tables.
        if (balanceProvider is null)
            EngineLog.Exception(new Exception("Null IBalanceProvider"));
        (_modelManager, _balanceProvider) = (modelManager, balanceProvider);
        modelManager.OnModelCreated += InitializeModel;
    }

    public void Dispose() => _modelManager.OnModelCreated -= InitializeModel;

    private void InitializeModel(IModel model)
    {
        if (_balanceProvider is not { } provider)
        {
            EngineLog.Exception(new Exception("Wrong Initialized exception"));
            return;
        }

        foreach (var (handler, rowType) in model.GetType().FormsOf(typeof(IBalanceHandler<>)))
        {
            if (provider.CanProvide(rowType))
                handler.GetMethod(nameof(IBalanceHandler<>.InjectBalance))!.Call(model, [provider.GetBalance(rowType)]);
        }

        // GetFields leaves out private fields of base classes, so a marked field there must not be
        // private.
        foreach (var field in model.GetType().GetFields(InstanceFields))
        {
            if (field.IsDefined(typeof(InjectBalanceAttribute)))
                Fill(model, field, provider);
        }
    }

    private static void Fill(IModel model, FieldInfo field, IBalanceProvider provider)
    {
        // For a Row[] field the array type itself has no table, so its element type Row is tried.
        // A list field has no element type and keeps its value.
        var rowType = provider.CanProvide(field.FieldType) ? field.FieldType : field.FieldType.GetElementType();
        if (rowType is null || !provider.CanProvide(rowType) || provider.GetBalance(rowType) is not { } table)
            return;

        if (field.FieldType.IsArray)
        {
            // An array field cannot hold a list, so a table of 3 rows is copied into a new array
            // of 3.
            var rows = Array.CreateInstance(rowType, table.Count);
            table.CopyTo(rows, 0);
            table = rows;
        }

        if (field.FieldType.IsInstanceOfType(table))
            field.SetValue(model, table);
        else
            EngineLog.Error($"{model.GetType().Name}.{field.Name} cannot hold a whole table of {rowType.Name}.");
    }
}
