/*
 * Moves data between models and one serializer through the IDataHandler forms a model's type
 * implements. Construction loads the models that already exist, then listens for new ones until
 * Dispose. Saving happens only on a call to Serialize, which announces each saved value through
 * OnSerialized.
 */
using Architecture.Core.Model;
using BlueLine.Framework.Types;

namespace Architecture.Common;

/// <summary>Loads each model's data before the model initialises, and saves it when the model asks.</summary>
public sealed class SerializerManager : IDisposable
{
    private readonly ModelManager _modelManager;
    private readonly IDataSerializer _stateSerializer;
    private readonly List<ISerializable> _serializables;

    public SerializerManager(ModelManager modelManager, IDataSerializer serializer)
    {
        (_modelManager, _stateSerializer) = (modelManager, serializer);
        _serializables = [.. modelManager.Models.OfType<ISerializable>()];
        foreach (var model in _serializables)
        {
            // The data goes in first, so StateUpdated runs on the loaded state.
            Deserialize(model);
            model.StateUpdated();
        }

        modelManager.OnModelCreated += LoadNewModel;
    }

    /// <summary>Carries the saved data and its type.</summary>
    public event Action<object?, Type>? OnSerialized;

    public IDataSerializer? GetSerializer(Type type) => _stateSerializer.CanProvide(type) ? _stateSerializer : null;

    public void Dispose() => _modelManager.OnModelCreated -= LoadNewModel;

    internal void Deserialize(ISerializable model)
    {
        // A model may handle several data types. Each is treated alone, so a type without a
        // serializer is logged and skipped while the others still load.
        foreach (var (handler, dataType) in model.GetType().FormsOf(typeof(IDataHandler<>)))
        {
            if (GetSerializer(dataType) is not { } serializer)
            {
                EngineLog.Error($"Cant Deserialize {dataType.Name}");
                continue;
            }

            // When the serializer returns null, the model gets a newly created instance instead.
            var data = serializer.Deserialize(dataType) ?? dataType.CreateInstance();
            handler.GetMethod(nameof(IDataHandler<>.InjectData))!.Call(model, [data]);
        }
    }

    internal void Serialize(ISerializable model)
    {
        foreach (var (handler, dataType) in model.GetType().FormsOf(typeof(IDataHandler<>)))
        {
            if (GetSerializer(dataType) is not { } serializer)
            {
                EngineLog.Error($"Cant Serialize {dataType.Name}");
                continue;
            }

            // Data is looked up on the handler form, not on the model's class, because a model
            // with two forms has one Data for each.
            var data = handler.GetProperty(nameof(IDataHandler<>.Data))!.GetValue(model);
            serializer.Serialize(data, dataType);
            OnSerialized?.Invoke(data, dataType);
        }
    }

    private void LoadNewModel(IModel model)
    {
        if (model is not ISerializable serializable)
            return;
        _serializables.Add(serializable);
        Deserialize(serializable);
    }
}
