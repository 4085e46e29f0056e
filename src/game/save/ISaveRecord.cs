namespace BlueLine.Game.Save;

/// <summary>A record of which the save holds one for each id.</summary>
public interface ISaveRecord
{
    string m_id { get; }
}
