namespace BlueLine.Game.Garage;

/// <summary>A scene's one keeper of a table of records that can be read and replaced as a whole.</summary>
public abstract class MonoBalance<T>() : SceneSingleton<T>(duplicateKeepsObject: true) where T : MonoBalance<T>
{
    public abstract IEnumerable<object> Balance { get; set; }
}
