namespace Game.GameSetups;

/// <summary>An asset that holds records of one type.</summary>
public interface IDataHandler
{
    Type? DataType { get; }
}
